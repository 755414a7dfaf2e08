namespace Tapward.Shell.Motion;

/// <summary>Runs its object's skeleton through all three clips, to try it out.</summary>
public sealed class Spine_Test : Component
{
    protected override void OnStart()
    {
        Log.Info("Start");
        this.PlayPattern(Node.Require<Skeleton>(), SpineJ.SpineAni_SIE.All_IdleCount, delay: 0, idleCount: 7);
    }
}
