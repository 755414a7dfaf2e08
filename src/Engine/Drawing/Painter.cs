/*
 * Carries transform, clip, tint and flash down a tree of drawn objects. Within and Tinted return
 * changed copies, so a child's settings never reach its siblings, yet the copies append to one
 * shared list, where call order decides what lies on top.
 */
using System.Numerics;

namespace Tapward.Engine.Drawing;

/// <summary>Adds to a draw list in an object's own space, y down.</summary>
public readonly record struct Painter(DrawList List, Matrix3x2 Transform, Rect Clip, Color Tint, float Flash = 0)
{
    public Painter(DrawList list)
        : this(list, Matrix3x2.Identity, Ui.Canvas.Screen, Color.White)
    {
    }

    /// <summary>
    /// The local matrix applies first: with a local shift of 10 inside a scale of 2, x = 1 lands on
    /// 22; swapped, it would land on 12.
    /// </summary>
    public Painter Within(in Matrix3x2 local) => this with { Transform = local * Transform };

    public Painter Tinted(Color color) => this with { Tint = Tint * color };

    public bool CanSee(Rect area) => Tint.A > 0 && !area.Transform(Transform).Intersect(Clip).IsEmpty;

    public void Fill(Rect target) => Quad(null, default, target);

    /// <summary>Draws the sprite at its own size, with its pivot on the origin.</summary>
    public void Sprite(Sprite sprite) => Quad(sprite.Sheet, sprite.Source, sprite.Bounds);

    public void Quad(string? sheet, Rect source, Rect target)
    {
        if (!target.IsEmpty && CanSee(target))
        {
            List.Commands.Add(Command(target) with { Sheet = sheet, Source = source, Flash = Flash });
        }
    }

    /// <summary>
    /// Unlike quads, text is added without a visibility test and without the flash. The outline
    /// keeps its own hue but fades with the tint.
    /// </summary>
    public void Text(string text, Vector2 start, float size, float outline, Color outlineColor) =>
        List.Commands.Add(Command(new Rect(start.X, start.Y, 0, 0)) with
        {
            Text = text,
            FontSize = size,
            Outline = outline,
            OutlineColor = outlineColor.WithAlpha(outlineColor.A * Tint.A),
        });

    private DrawCommand Command(Rect target) =>
        new() { Transform = Transform, Clip = Clip, Color = Tint, Target = target };
}
