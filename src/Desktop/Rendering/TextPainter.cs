using System.Numerics;
using Tapward.Engine.Drawing;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tapward.Desktop.Rendering;

/// <summary>Turns runs of text into quads, from letters rasterised at the size at which they are shown.</summary>
internal sealed class TextPainter(Typeface typeface, GlyphCache glyphs, QuadBatch batch)
{
    private const int Fine = GlyphCache.Fineness;
    private const float LargestRaster = 256;
    private const float LargestShifted = 28;

    private HashSet<float> scales = [];
    private HashSet<float> lastScales = [];

    public void BeginFrame()
    {
        (lastScales, scales) = (scales, lastScales);
        scales.Clear();
    }

    /// <summary>Adds either the run's outline or its letters.</summary>
    /// <param name="view">From canvas units to pixels.</param>
    public void Add(in DrawCommand run, in Matrix3x2 view, Rectangle clip, bool outline)
    {
        var toPixels = run.Transform * view;
        var shown = run.FontSize * MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        var colour = outline ? run.OutlineColor : run.Color;
        if (!(shown >= 1) || colour.A <= 0 || (outline && run.Outline <= 0))
        {
            return;
        }

        // Text at rest sits on the pixel grid. Text that grows or turns would need new letters in every
        // frame, so it borrows them from the next of a few sizes.
        var atRest = IsSteady(run.Transform) && shown <= LargestRaster;
        var size = (int)MathF.Round(Fine * (atRest ? shown : NextRung(shown)));
        var unitsPerTexel = run.FontSize * Fine / size;
        var radius = outline ? Math.Max(1, (int)MathF.Round(Fine * run.Outline / unitsPerTexel)) : 0;
        var right = atRest ? Vector2.UnitX : new Vector2(toPixels.M11, toPixels.M12) * unitsPerTexel;
        var down = atRest ? Vector2.UnitY : new Vector2(toPixels.M21, toPixels.M22) * unitsPerTexel;

        var baseline = new Vector2(run.Target.X, run.Target.Y + (typeface.BaselineDrop * run.FontSize));
        var pen = Vector2.Transform(baseline, toPixels);
        pen = atRest ? Vector2.Round(pen) : pen;
        var em = new Vector2(toPixels.M11, toPixels.M12) * run.FontSize;
        foreach (var rune in run.Text!.EnumerateRunes())
        {
            var letter = Typeface.Narrow(rune.Value);
            var (at, shift) = atRest ? OnGrid(pen, shown) : (pen, 0);
            pen += em * typeface.Advance(letter);
            if (char.IsWhiteSpace(letter) || char.IsControl(letter))
            {
                continue;
            }

            var (box, left, top) = glyphs.Get(letter, size, radius, shift);
            var source = new Vector4(box.Left, box.Top, box.Right, box.Bottom) / glyphs.Texture.Width;
            var corner = at + (right * left) + (down * top);
            batch.Add(glyphs.Texture, source, corner, right * box.Width, down * box.Height, colour, 0, clip);
        }
    }

    private bool IsSteady(in Matrix3x2 transform)
    {
        if (transform is not { M11: > 0 and var scale, M12: 0, M21: 0 } || transform.M22 != scale)
        {
            return false;
        }

        scales.Add(scale);
        return scale == 1 || lastScales.Contains(scale);
    }

    private static float NextRung(float size) =>
        Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * 3) / 3), 8, LargestRaster);

    /// <summary>Small letters also come shifted by half a pixel, or their spacing would look uneven.</summary>
    private static (Vector2 At, int Shift) OnGrid(Vector2 pen, float size)
    {
        var x = size > LargestShifted ? MathF.Round(pen.X) : MathF.Round(pen.X * 2) / 2;
        return (pen with { X = MathF.Floor(x) }, (int)((x - MathF.Floor(x)) * Fine));
    }
}
