namespace Tapward.Diagnostics;

/// <summary>Marks the place of a frame counter; it has no behaviour.</summary>
public sealed class FPSDisplay : Component;
