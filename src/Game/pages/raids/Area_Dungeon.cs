namespace Tapward.Pages.Raids;

/// <summary>The event gate's dungeon tab.</summary>
public sealed class Area_Dungeon : EmptyGateArea;
