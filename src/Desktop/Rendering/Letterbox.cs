using System.Numerics;
using Tapward.Engine.Ui;

namespace Tapward.Desktop.Rendering;

/// <summary>The canvas, as large as it fits, in the middle of a surface of the given pixel size.</summary>
public readonly record struct Letterbox(int SurfaceWidth, int SurfaceHeight)
{
    public const int CanvasWidth = (int)Canvas.Width;
    public const int CanvasHeight = (int)Canvas.Height;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale =>
        Math.Max(0.01f, Math.Min((float)SurfaceWidth / CanvasWidth, (float)SurfaceHeight / CanvasHeight));

    public int Width => (int)MathF.Round(CanvasWidth * Scale);

    public int Height => (int)MathF.Round(CanvasHeight * Scale);

    public int Left => (SurfaceWidth - Width) / 2;

    public int Top => (SurfaceHeight - Height) / 2;

    /// <summary>From a pixel of the surface to canvas units from the top left.</summary>
    public Vector2 ToCanvas(int x, int y) => new Vector2(x - Left + 0.5f, y - Top + 0.5f) / Scale;
}
