namespace Tapward.Shell.Motion;

/// <summary>Turns its object about the vertical axis.</summary>
public sealed class SimpleRotator : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Node.LocalYaw = (Node.LocalYaw + (speed * Time.Delta)) % 360;
}
