namespace Tapward.Popups.Offers;

/// <summary>Offers a reward for a short wait.</summary>
public abstract class OfferPopup : NoticePopup
{
    protected AdmobMgr Videos => loadMgr.admobMgr;

    public static Node Build<T>(
        Words title, Func<T, Node> picture, Words about, Func<T, Action> accept, Func<T, Action>? leave = null)
        where T : OfferPopup, new() =>
        Dialog.Question(
            title, picture, about,
            popup => Kit.Button("Clock", TextId.OfferAccept.Format(Pop_Wait.Seconds), accept(popup), Tone.Buy),
            leave: leave);

    /// <summary>Starts the video and closes; the mask stays for whatever took the offer's place.</summary>
    protected void Accept(Action? startVideo)
    {
        startVideo?.Invoke();
        Close(isBtShow: true);
    }
}
