namespace Tapward.Engine.Drawing;

/// <summary>Rough character widths for running without a font.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public float Advance(int codePoint) => codePoint switch
    {
        ' ' => 0.28f,
        < 0x1100 => 0.56f,
        _ => 0.92f,
    };
}
