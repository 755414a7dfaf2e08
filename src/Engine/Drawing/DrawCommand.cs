using System.Numerics;

namespace Tapward.Engine.Drawing;

/// <summary>One thing to draw: a run of text when <see cref="Text"/> is set, else a quad.</summary>
public readonly record struct DrawCommand
{
    /// <summary>From the command's own space to canvas pixels from the top left. It may mirror.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>In canvas pixels.</summary>
    public Rect Clip { get; init; }

    public Color Color { get; init; }

    /// <summary>A quad's corners. For text, X is the pen's start and Y the middle of the line.</summary>
    public Rect Target { get; init; }

    /// <summary>The quad's sheet, or null for a solid colour.</summary>
    public string? Sheet { get; init; }

    /// <summary>Pixels on the sheet as it was baked.</summary>
    public Rect Source { get; init; }

    /// <summary>How far the quad is washed towards white, from 0 to 1.</summary>
    public float Flash { get; init; }

    public string? Text { get; init; }

    /// <summary>The em size, a whole number.</summary>
    public float FontSize { get; init; }

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }
}
