namespace Tapward.Battle.Hud;

/// <summary>The player's HUD.</summary>
public sealed class GameUI_User : Component;
