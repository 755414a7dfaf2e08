namespace Tapward.Battle.Raid;

/// <summary>The raid's HUD.</summary>
public sealed class GameUI_Raid : Component
{
    public void Bt_Event_Clear() { }

    public void Bt_Event_Fail() { }
}
