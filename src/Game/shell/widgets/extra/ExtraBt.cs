namespace Tapward.Shell.Widgets;

/// <summary>One button of the strip of level-up steps.</summary>
public sealed class ExtraBt : Component
{
    public Node objMask = null!;
    public Text txtCost = null!;
}
