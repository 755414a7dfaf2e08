/*
 * Keeps a box as its top left corner and size and derives edges, centre and overlap from them;
 * Intersect and Transform work out two corners and leave the size to Between.
 */
using System.Numerics;

namespace Tapward.Engine.Drawing;

/// <summary>An upright rectangle, y down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Centered(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X, size.Y);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The left and top edges count but the right and bottom do not, so boxes side by side never
    /// share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// Boxes that lie apart give a negative size, which IsEmpty catches: spans 0 to 10 and 20 to 30
    /// give width -10.
    /// </summary>
    public Rect Intersect(Rect other) => Between(
        new Vector2(MathF.Max(X, other.X), MathF.Max(Y, other.Y)),
        new Vector2(MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom)));

    /// <summary>The upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Absolute values keep the size positive when the matrix mirrors or turns: 80 by 104 after
        // a quarter turn has half extents 52 and 40.
        var half = new Vector2(
            MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
            MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22)) / 2;
        return Between(center - half, center + half);
    }
}
