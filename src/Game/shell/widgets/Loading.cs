namespace Tapward.Shell.Widgets;

/// <summary>Turns its object, to show that the game is waiting.</summary>
public sealed class Loading : Component
{
    private const float DegreesPerSecond = -150;

    protected override void OnFrame() => Node.Roll = (Node.Roll + (DegreesPerSecond * Time.Delta)) % 360;
}
