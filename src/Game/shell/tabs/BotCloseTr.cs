namespace Tapward.Shell.Tabs;

/// <summary>Tells from its height whether a sliding panel is closed.</summary>
public sealed class BotCloseTr : PageBase
{
    private const float ClosedY = -1000;

    public Node closeTr = null!;

    public float Get_ClosePTransformPos() => closeTr.LocalPosition.Y;

    public bool Get_Close() => Get_ClosePTransformPos() == ClosedY;
}
