namespace Tapward.Pages.Raids;

/// <summary>The event gate's story tab.</summary>
public sealed class Area_Story : EmptyGateArea;
