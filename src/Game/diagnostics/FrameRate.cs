namespace Tapward.Diagnostics;

/// <summary>Asks for 60 pictures a second.</summary>
public sealed class FrameRate : Component
{
    protected override void OnStart() => App.TargetFrameRate = 60;
}
