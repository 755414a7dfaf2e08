namespace Tapward.Shell.Motion;

/// <summary>Plays a Start, Idle, End pattern whenever its object is shown: banners, toasts and gift boxes.</summary>
public sealed class Spine_SIE : SpineColorMirror, IPatternPlayer
{
    private const float SkipSeconds = 0.2f;

    public SpineJ.SpineAni_SIE spineAni;

    /// <summary>Keeps the object out of sight for its first moments.</summary>
    public bool skip_firstFrame;
    public Vector3 skipPos = new(1000, 0, 0);

    (Skeleton Skeleton, float Delay, int IdleCount) IPatternPlayer.Settings =>
        (skeletonAnimation, delayTime, idleCount);

    public override void Set_SpineAni() => this.Play(spineAni);

    public void ClearTracks() => skeletonAnimation.Clear();

    public void SetDelay_Start() => After(SkipSeconds, () => Node.LocalPosition = Vector3.Zero);

    protected override void OnWake() => Park();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (skip_firstFrame)
        {
            SetDelay_Start();
        }
    }

    protected override void OnDisable() => Park();

    private void Park()
    {
        if (skip_firstFrame)
        {
            Node.LocalPosition = skipPos;
        }
    }
}
