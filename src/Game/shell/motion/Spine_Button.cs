namespace Tapward.Shell.Motion;

/// <summary>A button handler that plays a skeleton's "Start".</summary>
public sealed class Spine_Button : Component
{
    public Skeleton skeletonAnimation = null!;

    public void Bt_Event_Start() => skeletonAnimation.Set("Start");
}
