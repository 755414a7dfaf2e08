/*
 * Lays out the first scene: a backdrop, the emblem and six permission panels, which are three
 * notices in two languages each. The panels start hidden and are stored in the fields of Init,
 * whose ReCheck shows the one that fits the state and the language. Their buttons lead back into
 * Init's handlers.
 */
namespace Tapward.Shell.Startup;

public sealed partial class Init
{
    [Scene(GameApp.FirstScene)]
    public static Node[] Build() =>
    [
        Kit.Part<Init>(gate => Kit.Stack(
            Kit.Block(Theme.Well).Fill(),
            Logo.Emblem(),
            gate.Ask(EarlyText.Permission.Ko, EarlyText.Ok.Ko).As(out gate.popRquestNotice_Ko),
            gate.Ask(EarlyText.Permission.En, EarlyText.Ok.En).As(out gate.popRquestNotice_En),
            gate.Refusal(EarlyText.Refused, text => text.Ko).As(out gate.popRquestNoticeError_Ko),
            gate.Refusal(EarlyText.Refused, text => text.En).As(out gate.popRquestNoticeError_En),
            gate.Refusal(EarlyText.RefusedForGood, text => text.Ko).As(out gate.popRquestNoticeErrorNoShow_Ko),
            gate.Refusal(EarlyText.RefusedForGood, text => text.En).As(out gate.popRquestNoticeErrorNoShow_En))
            .Having(new Canvas())),
    ];

    private static Node Panel(string text, params ReadOnlySpan<Node> buttons) =>
        Kit.Column(Kit.Icon("Lock", 160), Kit.Paragraph(text, Theme.Heading).Height(160), Kit.Row(buttons))
            .Gap(16).Pad(32).On(Surface.Panel).Width(620).Named("Notice").Hidden();

    private Node Ask(string text, string ok) => Panel(text, Kit.Confirm(ok, Bt_RquestNotice_Close));

    /// <summary>
    /// One selector picks the notice and both button labels, so that a panel stays in one language.
    /// Neither button hides it: one quits, the other opens the settings.
    /// </summary>
    private Node Refusal(EarlyText text, Func<EarlyText, string> language) => Panel(
        language(text),
        Kit.Danger(language(EarlyText.Quit), Bt_RquestNoticeError_Close),
        Kit.Confirm(language(EarlyText.Settings), Bt_RquestNoticeError_Set));
}
