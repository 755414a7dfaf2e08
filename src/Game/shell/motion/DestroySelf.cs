namespace Tapward.Shell.Motion;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class DestroySelf : Component
{
    public float usingTime = 2;

    /// <summary>Counts only before the component has started.</summary>
    public void Set_DestroyTime(float seconds) => usingTime = seconds;

    protected override void OnStart() => Node.Destroy(usingTime);
}
