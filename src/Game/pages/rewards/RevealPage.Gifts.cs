namespace Tapward.Pages.Rewards;

// What the three pages of the bosses' gift boxes share.
public abstract partial class RevealPage
{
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

        SetUI_Skip_Init();
        grant();
        SetUI_Box();
    }
}
