namespace Tapward.Battle.Raid;

/// <summary>The raid's HUD.</summary>
public sealed class GameUI_Raid : Component;
