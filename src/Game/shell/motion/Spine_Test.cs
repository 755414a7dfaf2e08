namespace Tapward.Shell.Motion;

/// <summary>Runs its object's skeleton through all three clips, to try it out.</summary>
public sealed class Spine_Test : Component
{
    protected override void OnStart()
    {
        Log.Info("Start");
        Node.Require<Skeleton>().PlayInTurn(SpinePatterns.WithIdles(7));
    }
}
