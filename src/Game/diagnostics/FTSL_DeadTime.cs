namespace Tapward.Diagnostics;

/// <summary>Removes its object some seconds after it wakes.</summary>
public sealed class FTSL_DeadTime : Component
{
    public float deadTime;

    protected override void OnWake() => Node.Destroy(deadTime);
}
