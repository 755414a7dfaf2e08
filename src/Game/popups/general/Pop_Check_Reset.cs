/*
 * Asks for a confirmation, with a row of icons for what would be lost, before it hands over to
 * canMgr.Goto_Reset. The caller picks the opening animation through OptionData, and the wipe
 * starts only from the danger button.
 */
namespace Tapward.Popups.General;

/// <summary>Asks before wiping all progress.</summary>
public sealed class Pop_Check_Reset : NoticePopup
{
    private static readonly string[] AtStake = ["Gold", "Crystal", "TabHero", "TabRelic", "Bag", "Rank"];

    public SpineJ.SpineAni_Popup openKind;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_Check_Reset>(
        TextId.WipeTitle,
        _ => Dialog.Icon("Warning"),
        TextId.WipeQuestion,
        popup => Kit.Danger(TextId.Wipe, popup.Bt_Event_Reset),
        _ =>
        [
            Kit.Card(
                Kit.Row([.. AtStake.Select(icon => Kit.Icon(icon, 56))]),
                Kit.Paragraph(TextId.WipeWarning, color: Theme.Bad)),
        ]);

    public override void OnOption()
    {
        // Without an OptionData the opening animation is not started, since this override does not
        // fall back on the base's.
        if (option is OptionData data)
        {
            openKind = data.openKind;
            SetUI_Init(openKind);
        }
    }

    public void Bt_Event_Reset()
    {
        canMgr.Goto_Reset();
        PlayButton();
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup openKind;
    }
}
