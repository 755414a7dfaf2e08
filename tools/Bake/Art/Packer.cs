using SkiaSharp;

namespace Tapward.Bake.Art;

/// <summary>Lays pictures out on shelves, over as many sheets as they need.</summary>
public static class Packer
{
    public const int MaxSide = 2048;

    /// <summary>The rim around each picture that repeats its edge, so that filtering never reads a neighbour.</summary>
    public const int Rim = 4;

    public const int MaxPicture = MaxSide - 2 * Rim;

    /// <summary>The sheet and the place of each size, in the order given.</summary>
    public static (int Sheet, SKRectI Place)[] Pack(IReadOnlyList<SKSizeI> sizes)
    {
        var area = sizes.Sum(size => (size.Width + 2.0 * Rim) * (size.Height + 2 * Rim));
        var widest = sizes.Max(size => size.Width) + 2 * Rim;
        var width = Math.Clamp((int)Math.Sqrt(area * 1.3), widest, MaxSide);

        var places = new (int, SKRectI)[sizes.Count];
        int sheet = 0, x = 0, y = 0, shelfHeight = 0;
        foreach (var i in Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height))
        {
            var cell = sizes[i] + new SKSizeI(2 * Rim, 2 * Rim);
            if (x + cell.Width > width)
            {
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            }

            if (y + cell.Height > MaxSide)
            {
                (sheet, x, y, shelfHeight) = (sheet + 1, 0, 0, 0);
            }

            places[i] = (sheet, SKRectI.Create(new SKPointI(x + Rim, y + Rim), sizes[i]));
            x += cell.Width;
            shelfHeight = Math.Max(shelfHeight, cell.Height);
        }
        return places;
    }

    /// <summary>One sheet with the pictures in their places, as a PNG file.</summary>
    public static byte[] Encode(IReadOnlyList<(SKBitmap Pixels, SKRectI Place)> pictures)
    {
        using var sheet = new SKBitmap(
            pictures.Max(picture => picture.Place.Right) + Rim, pictures.Max(picture => picture.Place.Bottom) + Rim,
            SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        foreach (var (pixels, place) in pictures)
        {
            using var clamped = pixels.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
            using var paint = new SKPaint { Shader = clamped, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRectI.Inflate(place, Rim, Rim), paint);
        }
        using var pixmap = sheet.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }
}
