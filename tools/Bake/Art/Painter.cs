/*
 * Draws one sprite's SVG with Skia and cuts away the clear margin. Paint settles the box in canvas
 * units, by a coarse survey if the sprite has none, then picks a scale and draws. InkOf finds the
 * pixels in use, and ToUnits turns them back into units, so that the caller knows where the cut
 * picture lies. Draw also undoes the shift by Reach that PieceLibrary puts into each document.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Tapward.Engine.Drawing;

namespace Tapward.Bake.Art;

/// <summary>Turns a sprite's SVG into pixels.</summary>
public static class Painter
{
    /// <summary>How far from its origin a picture may reach, in canvas units.</summary>
    public const int Reach = 2048;

    private const int PixelsPerUnit = SpriteCatalog.BakeScale;

    /// <summary>A whole screen fits on a sheet only at this lower density.</summary>
    private const float BackdropScale = 1.5f;

    /// <summary>
    /// A sprite without a box is looked for within this distance of its origin on each side; ink
    /// further out is not found.
    /// </summary>
    private const int FreeReach = 768;
    private const float SurveyScale = 0.25f;

    /// <summary>Draws the sprite; <c>Drawn</c> is the part of its box that the pixels cover.</summary>
    public static (SKBitmap Pixels, SKRect Drawn) Paint(SpriteSource sprite)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw sprite.Source.Error($"cannot draw '{sprite.Name}'");
        var box = sprite.Box ?? Survey(picture);
        var side = MathF.Max(box.Width, box.Height);
        // A picture too large at the normal density gets the lower one, and its Detail is then
        // ignored. The limit is 2040 pixels, so at 1.5 a side may reach 1360 units. A high Detail
        // can also exceed the limit, which the next check reports.
        var scale = side * PixelsPerUnit > Packer.MaxPicture ? BackdropScale : PixelsPerUnit * sprite.Detail;
        if (side * scale > Packer.MaxPicture)
        {
            throw sprite.Source.Error($"'{sprite.Name}' is larger than {(int)(Packer.MaxPicture / scale)} units");
        }

        var whole = Draw(picture, box, scale, sprite.Fit ? Fitting(picture, box) : SKMatrix.Identity);
        // A border is measured from the edges of the box, so such a picture stays uncut. The
        // bitmap belongs to the caller.
        if (sprite.Border is not null)
        {
            return (whole, box);
        }

        using (whole)
        {
            var ink = InkOf(whole);
            if (ink.IsEmpty)
            {
                throw sprite.Source.Error($"'{sprite.Name}' draws nothing inside its box");
            }

            // One clear pixel stays, or filtering would smear the outline along the cut.
            ink.Inflate(1, 1);
            // Ink that touches the edge would otherwise reach one pixel outside the bitmap.
            ink.Intersect(whole.Info.Rect);
            using var subset = new SKBitmap();
            // The subset shares the pixels of the whole, which is disposed on return, so the
            // caller is given a copy.
            whole.ExtractSubset(subset, ink);
            return (subset.Copy(), ToUnits(ink, box, scale));
        }
    }

    // The parts of a rig have no box of their own: a coarse drawing shows where they lie.
    private static SKRect Survey(SKPicture picture)
    {
        var field = new SKRect(-FreeReach, -FreeReach, FreeReach, FreeReach);
        using var coarse = Draw(picture, field, SurveyScale, SKMatrix.Identity);
        var ink = InkOf(coarse);
        // Two coarse pixels are 8 units, room for edges too faint to show at a quarter of the
        // size.
        ink.Inflate(2, 2);
        return ToUnits(ink, field, SurveyScale);
    }

    private static SKMatrix Fitting(SKPicture picture, SKRect box)
    {
        var field = Survey(picture);
        // The survey only says where to look; this second drawing, at one pixel per unit, measures
        // the ink more closely.
        using var plain = Draw(picture, field, 1, SKMatrix.Identity);
        var ink = ToUnits(SKRectI.Inflate(InkOf(plain), 1, 1), field, 1);
        // The smaller ratio keeps the proportions: ink of 100 by 50 in a box of 200 by 200 is
        // scaled by 2, not 4, and then centred.
        var scale = MathF.Min(box.Width / ink.Width, box.Height / ink.Height);
        return SKMatrix.CreateScaleTranslation(scale, scale, box.MidX - ink.MidX * scale, box.MidY - ink.MidY * scale);
    }

    /// <summary>
    /// Reverses the scaling and shifting of Draw: at scale 2, pixel 6 in a box that starts at -10
    /// lies at -10 + 3 = -7.
    /// </summary>
    private static SKRect ToUnits(SKRectI pixels, SKRect box, float scale) => SKRect.Create(
        box.Left + pixels.Left / scale, box.Top + pixels.Top / scale, pixels.Width / scale, pixels.Height / scale);

    private static SKBitmap Draw(SKPicture picture, SKRect box, float scale, SKMatrix placing)
    {
        var bitmap = new SKBitmap(
            (int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Skia applies these to a point from the last to the first: the origin goes back to zero,
        // the picture is placed, the box's corner moves to zero, and the scale comes at the end.
        // Another order would move the picture.
        canvas.Scale(scale);
        canvas.Translate(-box.Left, -box.Top);
        canvas.Concat(placing);
        canvas.Translate(-Reach, -Reach);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static SKRectI InkOf(SKBitmap bitmap)
    {
        // A pixel is four bytes, read here as one number. Colours are premultiplied, so a clear
        // pixel is exactly zero.
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, height = bitmap.Height;
        // Starts inside out, so that the first row with ink sets all four sides. Right and bottom
        // lie one past the ink, so a right side of 0 at the end means there was none.
        var ink = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                var right = Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1);
                ink = new SKRectI(Math.Min(ink.Left, first), Math.Min(ink.Top, y), right, y + 1);
            }
        }
        return ink.Right == 0 ? SKRectI.Empty : ink;
    }
}
