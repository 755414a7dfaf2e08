namespace Tapward.Shell.Widgets;

/// <summary>The data of a font that is cut from a sprite sheet.</summary>
public sealed class SpriteFontComponent : Component
{
    public string name = "";
    public Sprite? sprite;
    public int fontBase;
    public IFontMetrics? font;

    /// <summary>The sheet's glyphs, in the order of <see cref="vector"/>.</summary>
    public string characters = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code));
    public SpriteFontVector[] vector = [];
}
