namespace Tapward.Battle.Taps;

/// <summary>Turns taps into attacks.</summary>
public sealed class TouchMgr : Component;
