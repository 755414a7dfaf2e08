namespace Tapward.Battle.Raid;

/// <summary>Runs a raid.</summary>
public sealed class RaidMgr : Component
{
    public void Set_StartReady() { }
}
