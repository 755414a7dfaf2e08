namespace Tapward.Pages.Rewards;

// What the three pages of the bosses' gift boxes share.
public abstract partial class RevealPage
{
    /// <summary>Opens the next box of the same colour, while there is one.</summary>
    public Node btNext = null!;

    public void Bt_Event_Next() => gUI_User.aGiftBox.Open(type);

    protected static Node NextButton(RevealPage page) =>
        Kit.Button("", page.Bt_Event_Next, Tone.Selected).As(out page.btNext);

    protected static Node[] GiftButtons(RevealPage page) =>
        [NextButton(page), Kit.Confirm(TextId.Ok, page.Bt_Event_Close).Named("Ok")];

    /// <summary>Grants the prize first, so that skipping or closing changes nothing, then opens the box.</summary>
    protected void OpenGift(GiftType box, Action grant)
    {
        type = box;
        txtTitle.Value = (type switch
        {
            GiftType.Gold => TextId.GiftBoxGold,
            GiftType.Silver => TextId.GiftBoxSilver,
            _ => TextId.GiftBoxBronze,
        }).Text();

        var left = Area_GiftBox.CountOf(type);
        btNext.SetActive(left > 0);
        btNext.Children[0].Require<Text>().Value = TextId.GiftNext.Format(left);

        SetUI_Skip_Init();
        grant();
        SetUI_Box();
    }
}
