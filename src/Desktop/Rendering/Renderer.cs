using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tapward.Engine.Drawing;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tapward.Desktop.Rendering;

/// <summary>Draws the engine's draw lists, to the window or to a picture.</summary>
public sealed class Renderer : IDisposable
{
    private const int LongestHoldMilliseconds = 400;
    private const float LargestGap = 0.15f * Letterbox.CanvasWidth * Letterbox.CanvasHeight;

    private static readonly Microsoft.Xna.Framework.Color Backdrop = new(0x19, 0x13, 0x27);

    private readonly GraphicsDevice device;
    private readonly SheetCache sheets;
    private readonly GlyphCache glyphs;
    private readonly QuadBatch batch;
    private readonly TextPainter text;
    private long? holdingSince;
    private float missingArea;
    private float drawnArea;
    private float shownArea = float.PositiveInfinity;

    /// <param name="clock">The host's clock, by which sheets long unused are freed; the system's when unset.</param>
    public Renderer(GraphicsDevice device, Typeface typeface, TimeProvider? clock = null)
    {
        this.device = device;
        sheets = new SheetCache(device, clock ?? TimeProvider.System);
        glyphs = new GlyphCache(device, typeface);
        batch = new QuadBatch(device);
        text = new TextPainter(typeface, glyphs, batch);
    }

    public int CachedGlyphs => glyphs.Count;

    /// <summary>How many calls the last frame drawn took.</summary>
    public int DrawCalls => batch.Runs;

    /// <summary>Whether every picture of the last frame drawn was in.</summary>
    public bool IsComplete => missingArea == 0;

    /// <summary>
    /// Draws to the window without waiting for sheets. Something new just appears a few frames late; but while a hole
    /// would open in the picture nothing is drawn and the answer is false, so that the last frame stays up.
    /// </summary>
    public bool Draw(DrawList list, Letterbox box)
    {
        Build(list, new Rectangle(box.Left, box.Top, box.Width, box.Height), box.Scale);
        var hasHole = Math.Min(missingArea, shownArea - drawnArea) > LargestGap;
        holdingSince = hasHole ? holdingSince ?? Environment.TickCount64 : null;
        if (Environment.TickCount64 - holdingSince < LongestHoldMilliseconds)
        {
            return false;
        }

        shownArea = drawnArea;
        Submit(box.SurfaceWidth, box.SurfaceHeight);
        return true;
    }

    /// <summary>Has sheets decoded ahead of their first draw, at the size of the given frame.</summary>
    /// <returns>Whether all of them can be drawn.</returns>
    public bool Load(IEnumerable<string> names, Letterbox box) => sheets.Load(names, box.Scale);

    /// <summary>Draws to a picture of the given pixel size, with every sheet in.</summary>
    public Bitmap Capture(DrawList list, int width, int height, float scale = 1)
    {
        // The first pass asks for the sheets, and lets the text come to rest.
        var area = new Rectangle(0, 0, width, height);
        Build(list, area, scale);
        do
        {
            sheets.WaitForAll();
            Build(list, area, scale);
        }
        while (sheets.IsLoading);

        using var target = new RenderTarget2D(device, width, height);
        device.SetRenderTarget(target);
        Submit(width, height);
        device.SetRenderTarget(null);
        var picture = new Bitmap(width, height);
        target.GetData(picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        batch.Dispose();
        glyphs.Dispose();
        sheets.Dispose();
    }

    private void Build(DrawList list, Rectangle area, float scale)
    {
        sheets.BeginFrame(scale);
        text.BeginFrame();
        AddAll(CollectionsMarshal.AsSpan(list.Commands), area, scale);

        // First drop the letters of earlier frames; grow only if this frame alone does not fit.
        for (var attempt = 0; glyphs.Overflowed && attempt < 3; attempt++)
        {
            glyphs.Clear(grow: attempt > 0);
            AddAll(CollectionsMarshal.AsSpan(list.Commands), area, scale);
        }
    }

    private void AddAll(ReadOnlySpan<DrawCommand> commands, Rectangle area, float scale)
    {
        var view = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.X, area.Y);
        batch.Clear();
        missingArea = drawnArea = 0;
        while (!commands.IsEmpty)
        {
            ref readonly var first = ref commands[0];
            var clip = Rectangle.Intersect(area, ToPixels(first.Clip, view));
            var count = 1;
            if (first.Text is null)
            {
                AddQuad(first, view, clip);
            }
            else
            {
                // All the outlines of a label go first, or each run's would bite into the run before it.
                while (count < commands.Length && IsSameLabel(first, commands[count]))
                {
                    count++;
                }

                foreach (ref readonly var run in commands[..count])
                {
                    text.Add(run, view, clip, outline: true);
                }

                foreach (ref readonly var run in commands[..count])
                {
                    text.Add(run, view, clip, outline: false);
                }
            }

            commands = commands[count..];
        }
    }

    private void AddQuad(in DrawCommand quad, in Matrix3x2 view, Rectangle clip)
    {
        var toPixels = quad.Transform * view;
        var across = new Vector2(toPixels.M11, toPixels.M12) * quad.Target.Width;
        var down = new Vector2(toPixels.M21, toPixels.M22) * quad.Target.Height;
        var shrink = MathF.Min(quad.Source.Width / across.Length(), quad.Source.Height / down.Length());
        var sheet = quad.Sheet is null ? null : sheets.Get(quad.Sheet, shrink);
        var seen = quad.Target.Transform(quad.Transform).Intersect(quad.Clip);
        var area = seen.IsEmpty ? 0 : seen.Width * seen.Height;
        if (sheet is { Texture: null })
        {
            missingArea += sheet.Loading is null ? 0 : area;
            return;
        }

        drawnArea += area;
        var source = new Vector4(quad.Source.X, quad.Source.Y, quad.Source.Right, quad.Source.Bottom);
        batch.Add(
            sheet?.Texture,
            sheet?.TextureCoordinates(source) ?? source,
            Vector2.Transform(new Vector2(quad.Target.X, quad.Target.Y), toPixels),
            across,
            down,
            quad.Color,
            Math.Clamp(quad.Flash, 0, 1),
            clip);
    }

    private void Submit(int width, int height)
    {
        glyphs.Upload();
        device.Viewport = new Viewport(0, 0, width, height);
        device.ScissorRectangle = device.Viewport.Bounds;
        device.Clear(Backdrop);
        batch.Draw(width, height);
    }

    private static bool IsSameLabel(in DrawCommand first, in DrawCommand next) =>
        next.Text is not null && next.Transform == first.Transform && next.Clip == first.Clip;

    private static Rectangle ToPixels(Rect clip, in Matrix3x2 view)
    {
        clip = clip.IsEmpty ? default : clip.Transform(view);
        int left = (int)MathF.Round(clip.X), top = (int)MathF.Round(clip.Y);
        return new Rectangle(left, top, (int)MathF.Round(clip.Right) - left, (int)MathF.Round(clip.Bottom) - top);
    }
}
