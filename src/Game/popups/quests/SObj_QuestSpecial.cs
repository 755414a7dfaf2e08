/*
 * Counts claimed quests towards a limit held in UserBundle and opens the skull gift page once it
 * is reached. OnOption stores the quest tab and paints the card; SetUI_Obj and the button both go
 * by IsReady, so the look and the handler agree. Opening the gift resets the count and renews the
 * tab.
 */
namespace Tapward.Popups.Quests;

/// <summary>Counts claimed quests, and trades ten of them for a weapon.</summary>
public sealed class SObj_QuestSpecial : QuestCard
{
    public const float defaultSizeX = 425;
    public const float defaultSizeY = 15;

    /// <summary>
    /// The plate is a rim larger on each side, 435 by 25, so a full bar of 425 by 15 fits inside
    /// it.
    /// </summary>
    private const float Rim = 5;

    public Node img_Bar = null!;
    public Node btWeapon = null!;

    private static bool IsReady => UserBundle.Get_QuestSpecial() >= UserBundle.Get_LimitSpecial();

    public static Node Template() => Kit.Part<SObj_QuestSpecial>(card => card.Card(
        Kit.Stack(Kit.Glow(Theme.Crystal.WithAlpha(0.4f), 150), Kit.Figure("Ui/Box_Skull").Scaled(0.5f))
            .Sized(PictureSize),
        Kit.Button(TextId.QuestSpecialOpen, card.Bt_Event_Weapon).As(out card.btWeapon),
        Kit.Row(
            Kit.Icon("TabQuest"),
            Kit.Stack(Kit.Picture("Ui/Bar").Tinted(Theme.Crystal).Pin(Anchor.Left, Rim).As(out card.img_Bar))
                .On(Surface.Plate, Theme.Well).Sized(defaultSizeX + (2 * Rim), defaultSizeY + (2 * Rim)),
            Kit.Icon("TabSkill"),
            Kit.Label(size: Theme.Heading, color: Theme.Crystal, align: Anchor.Right).As(out card.txtCount)),
        TextId.QuestSpecialTitle,
        TextId.QuestSpecialAbout));

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            parentQuest = asked.parentQuest;
            SetUI_Obj();
        }
    }

    public override void OnRecheck(RecheckEvent _recheckEvent) =>
        Log.Info($"<color=green> {Node.Name}드온리첵{_recheckEvent}</color>");

    public void Bt_Event_Weapon()
    {
        if (!IsReady)
        {
            return;
        }

        // A full inventory is turned away before the count is reset, so the player keeps the
        // progress and can come back.
        if (WeaponHaveBundle.Get_isWeaponHaveFull())
        {
            Pop_InvenFull.Open(pageMgr);
            PlayButton();
            return;
        }

        UserBundle.Set_QuestSpecial(0);
        parentQuest.Renewal();
        pageMgr.PageOpen<Page_SpecialQuestOpen>(new Page_SpecialQuestOpen.OptionData { type = GiftType.Skull });
        PlayButton(soundKind.Button_GiftBoxOpen);
    }

    private void SetUI_Obj()
    {
        var (count, limit) = (UserBundle.Get_QuestSpecial(), UserBundle.Get_LimitSpecial());
        txtCount.Value = $"{count}/{limit}";
        // The scale turns the count into a width: 0.4 gives a bar 170 wide.
        img_Bar.Sized(MathJ.GetPercentScale(count, limit) * defaultSizeX, defaultSizeY);
        btWeapon.SetTone(IsReady ? Tone.Buy : Tone.Unavailable);
        mask.SetActive(!IsReady);
    }

    public sealed class OptionData
    {
        public required Page_Quest parentQuest;
    }
}
