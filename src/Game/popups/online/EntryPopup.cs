namespace Tapward.Popups.Online;

/// <summary>A popup that sends one typed line to the server, and shows a refusal in place of its explanation.</summary>
public abstract class EntryPopup(TextId about, TextId placeholder, int maxLength) : OnlinePopup
{
    public TextField keyboard = null!;

    private Text txtCount = null!;

    public string strKeyboard => keyboard.Value;

    public override void OnOption()
    {
        base.OnOption();
        keyboard.Value = "";
        ShowAbout();
        OnFrame();
    }

    protected static Node Build<T>(
        TextId title, string icon, TextId caption, Func<T, Action> focus, Func<T, Action> confirm)
        where T : EntryPopup, new() =>
        Dialog.Question<T>(
                title,
                _ => Dialog.Icon(icon),
                default,
                popup => popup.ConfirmButton(caption, confirm(popup)),
                popup => [popup.Entry(focus(popup), confirm(popup))])
            .Set<T>(popup => popup.txtAbout.Node.Literal().Height(96));

    protected override void OnFrame()
    {
        base.OnFrame();
        txtCount.Value = $"{new System.Globalization.StringInfo(strKeyboard).LengthInTextElements} / {maxLength}";
    }

    protected void Submit(Func<string, NetRequest> send, Action<string> onAccepted)
    {
        // A Hangul syllable that is still being composed joins the text only when the focus goes.
        keyboard.Blur();
        if (IsWaiting || !CanConfirm)
        {
            return;
        }

        var sent = strKeyboard;
        PlayButton();
        ShowAbout();
        Await(
            send(sent),
            request =>
            {
                if (request.Succeeded)
                {
                    onAccepted(sent);
                }
                else
                {
                    RequestError(NetMgr.Explain(request));
                }
            },
            request => TellLate(request, sent));
    }

    /// <summary>Tells the answer that came after the player closed the popup, which would otherwise be lost.</summary>
    protected abstract void TellLate(NetRequest request, string sent);

    protected void RequestError(string netLog) => (txtAbout.Value, txtAbout.Color) = (netLog, Theme.Bad);

    private void ShowAbout() => (txtAbout.Value, txtAbout.Color) = (about.Text(), Theme.Text);

    private Node Entry(Action focus, Action confirm) => Kit.Column(
            Kit.TextBox(placeholder, maxLength).As(out keyboard)
                .Set<TextField>(field => field.Submitted = confirm).Set<Button>(box => box.Clicked = focus),
            Kit.Label(size: Theme.Small, color: Theme.Quiet, align: Anchor.Right).As(out txtCount))
        .Gap(4);
}
