using System.Runtime.InteropServices;

namespace Tapward.Desktop.Rendering;

/// <summary>A picture in memory, four bytes a pixel: red, green, blue, alpha.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels)
{
    public Bitmap(int width, int height)
        : this(width, height, new byte[width * height * 4])
    {
    }

    private Span<uint> Words => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());

    public void Premultiply()
    {
        var pixels = Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            for (var channel = i; alpha < 255 && channel < i + 3; channel++)
            {
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
            }
        }
    }

    /// <summary>Half the width and height, each pixel the mean of four.</summary>
    public Bitmap Halved()
    {
        const uint Even = 0x00FF00FF, Rounding = 0x00020002;
        var half = new Bitmap((Width + 1) / 2, (Height + 1) / 2);
        Span<uint> from = Words, to = half.Words;
        for (var y = 0; y < half.Height; y++)
        {
            int upper = 2 * y * Width, lower = Math.Min(2 * y + 1, Height - 1) * Width;
            for (var x = 0; x < half.Width; x++)
            {
                int left = 2 * x, right = Math.Min(left + 1, Width - 1);
                uint a = from[upper + left], b = from[upper + right], c = from[lower + left], d = from[lower + right];

                // Two channels at a time, each with a spare byte to carry into.
                var even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding;
                var odd = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + Rounding;
                to[y * half.Width + x] = even >> 2 & Even | (odd >> 2 & Even) << 8;
            }
        }

        return half;
    }

    /// <summary>A copy one pixel larger on every side, its edges repeated, so that a neighbour never shows
    /// through where the picture is sampled at its edge.</summary>
    public Bitmap Bordered()
    {
        var framed = new Bitmap(Width + 2, Height + 2);
        framed.Paste(this, 1, 1);
        var words = framed.Words;
        for (var y = 1; y <= Height; y++)
        {
            var row = words.Slice(y * framed.Width, framed.Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        words.Slice(framed.Width, framed.Width).CopyTo(words);
        words.Slice(Height * framed.Width, framed.Width).CopyTo(words[((Height + 1) * framed.Width)..]);
        return framed;
    }

    public Bitmap Crop(int left, int top, int width, int height)
    {
        var part = new Bitmap(width, height);
        part.Paste(this, -left, -top);
        return part;
    }

    public void Paste(Bitmap source, int left, int top)
    {
        int start = Math.Max(left, 0), count = Math.Min(left + source.Width, Width) - start;
        for (var y = Math.Max(top, 0); count > 0 && y < Math.Min(top + source.Height, Height); y++)
        {
            source.Words.Slice((y - top) * source.Width + start - left, count).CopyTo(Words[(y * Width + start)..]);
        }
    }
}
