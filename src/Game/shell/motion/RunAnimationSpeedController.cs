namespace Tapward.Shell.Motion;

/// <summary>Marks a figure's run state. Runs play at their clip's own speed, so it has nothing to adjust.</summary>
public sealed class RunAnimationSpeedController : Component;
