namespace Tapward.Diagnostics;

/// <summary>Closes its page two seconds after the page appears.</summary>
public sealed class Page_AutoClose : SelfClosing
{
    private const float Seconds = 2;

    protected override void OnEnable() => Restart(Dalay_ToastCo(Seconds));
}
