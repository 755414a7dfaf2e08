namespace Tapward.Engine.Drawing;

/// <summary>A frame's picture, back to front.</summary>
public sealed class DrawList
{
    public List<DrawCommand> Commands { get; } = [];

    /// <summary>The drawn texts that did not fit their boxes even at their smallest size.</summary>
    public List<Ui.Text> Overflows { get; } = [];

    public void Clear()
    {
        Commands.Clear();
        Overflows.Clear();
    }
}
