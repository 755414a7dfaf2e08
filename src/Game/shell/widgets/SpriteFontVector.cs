namespace Tapward.Shell.Widgets;

/// <summary>One glyph of a sprite font: its rectangle in the sheet, and how it sits at the pen.</summary>
public sealed class SpriteFontVector
{
    public int x;
    public int y;
    public int width;
    public int height;
    public int xOffset;
    public int yOffset;
    public int xAdvance;
}
