namespace Tapward.Popups.Online;

/// <summary>A popup of the online features. Its confirm button is covered until the server has answered it.</summary>
public abstract class OnlinePopup : NoticePopup
{
    public SpineJ.SpineAni_Popup spineAni;
    public Node? btMask;

    private Node? spinner;
    private Node? caption;
    private NetRequest? awaited;

    protected NetMgr netMgr => loadMgr.netMgr;

    protected bool IsWaiting => awaited is not null;

    protected virtual bool CanConfirm => true;

    public override void OnOption()
    {
        spineAni = (option as OptionData)?.spineAni ?? SpineJ.SpineAni_Popup.Cen_Start;
        SetUI_Init(spineAni);
    }

    protected override void OnFrame()
    {
        btMask?.SetActive(IsWaiting || !CanConfirm);
        spinner?.SetActive(IsWaiting);

        // The cover only dims the words, which would show through the spinner.
        caption?.Alpha = IsWaiting ? 0 : 1;
    }

    protected override void OnDisable() => awaited = null;

    protected Node ConfirmButton(Words words, Action handler)
    {
        var button = Kit.Confirm(words, handler);
        caption = button.GetAll<Text>(includeInactive: true).First().Node;
        return button.With(
            Kit.Cover(opacity: 0.75f).As(out btMask).With(Kit.Spinner(48).Pin(Anchor.Center).Hidden().As(out spinner)));
    }

    /// <summary>Waits for this very request. An answer that comes once the popup has closed goes elsewhere.</summary>
    protected void Await(NetRequest request, Action<NetRequest> onAnswer, Action<NetRequest>? whenClosed = null)
    {
        awaited = request;
        OnFrame();
        request.Then(_ =>
        {
            if (awaited == request)
            {
                awaited = null;
                onAnswer(request);
            }
            else
            {
                whenClosed?.Invoke(request);
            }
        });
    }

    public class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni = SpineJ.SpineAni_Popup.Cen_Start;
    }
}
