using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>
/// A sprite in its object's box: stretched when nine-sliced, else fitted. Without a sprite it is a block of colour;
/// without a box, as on the field, the sprite is drawn at its own size about its pivot.
/// </summary>
public sealed class Image : Graphic, IMeasured
{
    private Sprite? sprite;

    public Image(string? spriteName = null) => SpriteName = spriteName;

    public string? SpriteName
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                sprite = value is null ? null : SpriteCatalog.Get(value);
            }
        }
    }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The side that a partly filled picture grows from: Left or Bottom.</summary>
    public Anchor FillFrom { get; set; } = Anchor.Left;

    public override IEnumerable<string> Sheets => sprite is null ? [] : [sprite.Sheet];

    public float NaturalWidth() => sprite?.Box.Width ?? 0;

    public float NaturalHeight(float width) => sprite?.Box.Height ?? 0;

    public override void Draw(in Painter painter)
    {
        var box = Rect.Centered(Node.Size);
        var filled = FillAmount >= 1 ? painter : Filled(painter, box);
        if (SpriteName is null)
        {
            filled.Fill(box);
        }
        else if (sprite?.Border is { } border)
        {
            DrawSliced(filled, sprite, border, box);
        }
        else if (sprite is not null)
        {
            (Node.Size == Vector2.Zero ? filled : filled.Within(Fit(sprite.Box))).Sprite(sprite);
        }
    }

    private static void DrawSliced(in Painter painter, Sprite sprite, Insets border, Rect box)
    {
        var (left, top, right, bottom) = border;

        // A box too small for the corners gets smaller corners.
        var shrink = MathF.Min(1, MathF.Min(box.Width / (left + right), box.Height / (top + bottom)));
        var (from, texels) = (sprite.Source, sprite.Source.Width / sprite.Box.Width);
        ReadOnlySpan<float> x = [box.X, box.X + (left * shrink), box.Right - (right * shrink), box.Right];
        ReadOnlySpan<float> y = [box.Y, box.Y + (top * shrink), box.Bottom - (bottom * shrink), box.Bottom];
        ReadOnlySpan<float> u = [from.X, from.X + (left * texels), from.Right - (right * texels), from.Right];
        ReadOnlySpan<float> v = [from.Y, from.Y + (top * texels), from.Bottom - (bottom * texels), from.Bottom];
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            painter.Quad(
                sprite.Sheet,
                Rect.Between(new(u[column], v[row]), new(u[column + 1], v[row + 1])),
                Rect.Between(new(x[column], y[row]), new(x[column + 1], y[row + 1])));
        }
    }

    private Matrix3x2 Fit(Rect own) =>
        Matrix3x2.CreateTranslation(-own.Center)
        * Matrix3x2.CreateScale(MathF.Min(Node.Size.X / own.Width, Node.Size.Y / own.Height));

    private Painter Filled(in Painter painter, Rect box)
    {
        var amount = FillAmount > 0 ? FillAmount : 0;
        var shown = FillFrom == Anchor.Bottom
            ? box with { Y = box.Bottom - (box.Height * amount), Height = box.Height * amount }
            : box with { Width = box.Width * amount };
        return painter with { Clip = painter.Clip.Intersect(shown.Transform(painter.Transform)) };
    }
}
