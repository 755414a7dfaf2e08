using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tapward.Desktop.Rendering;

/// <summary>Letters rasterised at the pixel sizes in use, on one texture that starts afresh when it is full.</summary>
internal sealed class GlyphCache(GraphicsDevice device, Typeface typeface) : IDisposable
{
    /// <summary>Sizes, outlines and pen positions are told apart to this fraction of a pixel.</summary>
    public const int Fineness = 4;

    // The system's fonts are a little thin beside the art's ink lines.
    private const float Boldness = 0.011f;

    private const int FirstSide = 1024;
    private const int LargestSide = 4096;

    private readonly Dictionary<(char, int, int, int), Glyph> glyphs = [];
    private uint[] pixels = new uint[FirstSide * FirstSide];
    private int penX, rowTop, rowHeight;
    private int changedFrom = int.MaxValue;

    public Texture2D Texture { get; private set; } = new(device, FirstSide, FirstSide);

    /// <summary>A letter found no room, so the frame has to be built again after <see cref="Clear"/>.</summary>
    public bool Overflowed { get; private set; }

    public int Count => glyphs.Count;

    /// <summary>Size, outline and shift are in 1 / <see cref="Fineness"/> of a pixel.</summary>
    public Glyph Get(char letter, int size, int outline, int shift)
    {
        var key = (letter, size, outline, shift);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            var radius = (outline + (size * Boldness)) / Fineness;
            var margin = (int)MathF.Ceiling(radius) + 1;
            var shape = typeface.Rasterise(letter, (float)size / Fineness, (float)shift / Fineness, margin);
            glyphs[key] = glyph = Place(shape.Outlined(radius));
        }

        return glyph;
    }

    public void Clear(bool grow)
    {
        if (grow && Texture.Width < LargestSide)
        {
            var side = Texture.Width * 2;
            Texture.Dispose();
            Texture = new Texture2D(device, side, side);
            pixels = new uint[side * side];
        }

        glyphs.Clear();
        penX = rowTop = rowHeight = 0;
        Overflowed = false;
    }

    /// <summary>Sends all of a frame's new letters at once, because every upload waits for the GPU.</summary>
    public void Upload()
    {
        int side = Texture.Width, rows = rowTop + rowHeight - changedFrom;
        if (rows > 0)
        {
            Texture.SetData(0, new Rectangle(0, changedFrom, side, rows), pixels, changedFrom * side, rows * side);
        }

        changedFrom = int.MaxValue;
    }

    public void Dispose() => Texture.Dispose();

    private Glyph Place(Coverage shape)
    {
        var side = Texture.Width;
        var (left, top) = penX + shape.Width <= side ? (penX, rowTop) : (0, rowTop + rowHeight);
        if (top + shape.Height > side || shape.Width > side)
        {
            Overflowed = true;
            return default;
        }

        rowHeight = Math.Max(top == rowTop ? rowHeight : 0, shape.Height);
        (penX, rowTop) = (left + shape.Width, top);
        changedFrom = Math.Min(changedFrom, top);
        for (var y = 0; y < shape.Height; y++)
        {
            for (var x = 0; x < shape.Width; x++)
            {
                pixels[(top + y) * side + left + x] = shape.Alpha[y * shape.Width + x] * 0x01010101u;
            }
        }

        return new Glyph(new Rectangle(left, top, shape.Width, shape.Height), shape.Left, shape.Top);
    }

    /// <summary>A letter's place on the texture, and the offset of that box from the pen.</summary>
    public readonly record struct Glyph(Rectangle Source, int Left, int Top);
}
