using Tapward.Desktop.Startup;
using Tapward.Engine.Drawing;
using static StbTrueTypeSharp.StbTrueType;

namespace Tapward.Desktop.Rendering;

/// <summary>A font file. Its widths scale exactly with the size, so text lays out alike in any window.</summary>
public sealed unsafe class Typeface : IFontMetrics
{
    private readonly stbtt_fontinfo font;
    private readonly float emsPerUnit;
    private readonly float[] advances = new float[char.MaxValue + 1];

    private Typeface(stbtt_fontinfo font)
    {
        this.font = font;
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(font, 1);
        BaselineDrop = (MiddleOf('H') + MiddleOf('한')) / 2;
    }

    /// <summary>How far the baseline lies below the middle of a line, at size 1.</summary>
    public float BaselineDrop { get; }

    public static Typeface Load(string? path = null)
    {
        path ??= FontFinder.Find();
        try
        {
            var file = File.ReadAllBytes(path);
            var start = -1;
            fixed (byte* bytes = file)
            {
                start = file.Length < 1024 ? -1 : stbtt_GetFontOffsetForIndex(bytes, 0);
            }

            var font = start < 0 || start >= file.Length ? null : CreateFont(file, start);
            return new Typeface(font ?? throw new StartupException($"{path} is not a TrueType font"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot read the font {path}: {error.Message}");
        }
    }

    public bool Has(int codePoint) => stbtt_FindGlyphIndex(font, codePoint) != 0;

    public float Advance(int codePoint)
    {
        var letter = Narrow(codePoint);
        if (advances[letter] == 0 && !char.IsControl(letter))
        {
            int advance, bearing;
            stbtt_GetGlyphHMetrics(font, GlyphOf(letter), &advance, &bearing);
            advances[letter] = advance * emsPerUnit;
        }

        return advances[letter];
    }

    /// <summary>Beyond the basic plane lie emoji and the like, which the fonts that we use do not have.</summary>
    internal static char Narrow(int codePoint) => codePoint > char.MaxValue ? '?' : (char)codePoint;

    /// <summary>Draws a letter with its pen <paramref name="shift"/> of a pixel to the right.</summary>
    internal Coverage Rasterise(char letter, float size, float shift, int margin)
    {
        int glyph = GlyphOf(letter), left, top, right, bottom;
        var scale = size * emsPerUnit;
        stbtt_GetGlyphBitmapBoxSubpixel(font, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);
        var shape = new Coverage(left - margin, top - margin, right - left + 2 * margin, bottom - top + 2 * margin);
        fixed (byte* start = &shape.Alpha[margin * shape.Width + margin])
        {
            stbtt_MakeGlyphBitmapSubpixel(
                font, start, right - left, bottom - top, shape.Width, scale, scale, shift, 0, glyph);
        }

        return shape;
    }

    private float MiddleOf(char letter)
    {
        int left = 0, bottom = 0, right = 0, top = 0;
        stbtt_GetGlyphBox(font, GlyphOf(letter), &left, &bottom, &right, &top);
        return (top + bottom) * emsPerUnit / 2;
    }

    private int GlyphOf(char letter) =>
        stbtt_FindGlyphIndex(font, Has(letter) ? letter : char.IsWhiteSpace(letter) ? ' ' : '?');
}
