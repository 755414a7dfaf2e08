namespace Tapward.Shell.Motion;

/// <summary>Plays a Start, Idle, End pattern from a clean track whenever its object is shown.</summary>
public sealed class SpineUgui_SIE : Component, IPatternPlayer
{
    public Skeleton skeletonGraphic = null!;
    public SpineJ.SpineAni_SIE spineAni;
    public float delayTime;
    public int idleCount;

    (Skeleton Skeleton, float Delay, int IdleCount) IPatternPlayer.Settings =>
        (skeletonGraphic, delayTime, idleCount);

    public void Set_SpineAni() => this.Play(spineAni);

    protected override void OnEnable()
    {
        skeletonGraphic.Clear();
        Set_SpineAni();
    }
}
