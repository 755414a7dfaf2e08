namespace Tapward.Diagnostics;

/// <summary>Closes its page two seconds after the page appears.</summary>
public sealed class Page_AutoClose : PageBase
{
    private const float Seconds = 2;

    public IEnumerable<Wait> Dalay_ToastCo(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close(isMask: true, isBtShow: true);
    }

    protected override void OnEnable() => Run(Dalay_ToastCo(Seconds));
}
