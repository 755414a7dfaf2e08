namespace Tapward.Popups.Account;

/// <summary>Says that the game services are out of reach, and quits. No page: it shows while active.</summary>
public sealed class Pop_GoogleFail : Component
{
    public Spine_Popup sPop = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Part<Pop_GoogleFail>(notice => Kit.Stack()
        .Sized(Canvas.Width, Canvas.Height)
        .Animated(Kit.Column(
                Kit.Label(TextId.AccountFailTitle, Theme.Title),
                Dialog.Lit(Dialog.Icon("Warning")),
                Kit.Paragraph(TextId.AccountFail),
                Kit.Danger(TextId.Quit, notice.Bt_Event_Quit))
            .Gap(16).Pad(24).On(Surface.Panel).Blocking().Width(620))
        .As(out notice.sPop));

    public void Bt_Event_Quit() => App.Quit();

    protected override void OnEnable() => sPop.Ani_CenStart();
}
