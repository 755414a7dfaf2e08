namespace Tapward.Shell.Motion;

/// <summary>Spins an object quickly in the plane of the screen.</summary>
public sealed class SpinZ : Component
{
    private const float DegreesPerSecond = -1000;

    public Node obj = null!;

    protected override void OnFrame() => obj.Roll = (obj.Roll + (DegreesPerSecond * Time.Delta)) % 360;
}
