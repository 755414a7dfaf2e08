namespace Tapward.Shell.Overlays;

/// <summary>A screen that closes itself after a time.</summary>
public abstract class SelfClosing : PageBase
{
    public float closeTime;

    /// <summary>Starts the screen's run anew, so that an earlier run cannot cut this one short.</summary>
    protected void Restart(IEnumerable<Wait> steps)
    {
        StopRoutines();
        Run(steps);
    }

    protected IEnumerable<Wait> Dalay_ToastCo(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close(isMask: true, isBtShow: true);
    }
}
