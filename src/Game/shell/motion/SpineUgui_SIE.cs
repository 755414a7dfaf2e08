namespace Tapward.Shell.Motion;

/// <summary>Plays a Start, Idle, End pattern from a clean track whenever its object is shown.</summary>
public sealed class SpineUgui_SIE : Component
{
    public Skeleton skeletonGraphic = null!;
    public SpineJ.SpineAni_SIE spineAni;
    public float delayTime;
    public int idleCount;

    public void Set_SpineAni() => this.PlayPattern(skeletonGraphic, spineAni, delayTime, idleCount);

    protected override void OnEnable()
    {
        skeletonGraphic.Clear();
        Set_SpineAni();
    }
}
