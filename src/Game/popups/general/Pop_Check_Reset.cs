namespace Tapward.Popups.General;

/// <summary>Asks before wiping all progress.</summary>
public sealed class Pop_Check_Reset : PageBase
{
    public SpineJ.SpineAni_Popup openKind;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Pop_Check_Reset>(TextId.WipeTitle, popup =>
    [
        Kit.Stack(Kit.Glow(Theme.Danger.WithAlpha(0.6f), 220), Kit.Icon("Warning", 128)).Height(140),
        Kit.Paragraph(TextId.WipeQuestion, Theme.Heading),
        Kit.Card(
            Kit.Row([.. new[] { "Gold", "Crystal", "TabHero", "TabRelic", "Bag", "Rank" }.Select(icon => Kit.Icon(icon, 56))]),
            Kit.Paragraph(TextId.WipeWarning, color: Theme.Bad)),
        Kit.Row(Kit.Cancel(), Kit.Danger(TextId.Wipe, popup.Bt_Event_Reset)),
    ]);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            openKind = data.openKind;
            sPop.Do_SpineAni_Open(openKind);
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
