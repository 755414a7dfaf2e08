namespace Tapward.Shell.Motion;

/// <summary>Destroys its effect some seconds after its first frame.</summary>
public sealed class killParticle : Component
{
    public float time;

    protected override void OnFrame() => Node.Destroy(time);
}
