namespace Tapward.Shell.Framework;

/// <summary>Shows a scene's panel on a second canvas that lies over the first.</summary>
public sealed class Canvas_Over : Component
{
    public Node?[] canvasPanelAry = [];

    public void Set_CanvasPanel(SceneLevel sLevel) => canvasPanelAry.ShowOnly((int)sLevel);
}
