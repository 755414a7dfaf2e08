/*
 * Measures and draws words through TextBlock, which breaks them into lines and runs. Natural gives
 * the block at full font size for measuring; Fit starts from it and shrinks until the box holds
 * it. Both keep their last block under the request that made it, so a changed property is noticed
 * at the next call and setters need not clear anything.
 */
using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Words in their object's box. They shrink to fit, and understand colour tags unless literal.</summary>
public sealed class Text : Graphic, IMeasured
{
    private const float Unbounded = 1e6f;

    private (TextBlock.Request Request, TextBlock Block)? natural;
    /// <summary>
    /// The height is kept beside the request because shrinking depends on it as well.
    /// </summary>
    private (TextBlock.Request Request, float Height, TextBlock Block)? fitted;

    public string Value { get; set; } = "";

    public int FontSize { get; set; } = 24;

    /// <summary>The smallest size to shrink to, as a part of the font size.</summary>
    public float ShrinkLimit { get; set; } = 0.6f;

    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at the box's width; otherwise only line breaks do.</summary>
    public bool Wraps { get; set; }

    /// <summary>Shows tags as they are, for words that come from a player or a server.</summary>
    public bool IsLiteral { get; set; }

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>
    /// Measured without a width limit, so even wrapping text reports its unwrapped width.
    /// </summary>
    public float NaturalWidth() => MathF.Ceiling(Natural(Unbounded).Width);

    public float NaturalHeight(float width) => MathF.Ceiling(Natural(width).Height);

    public override void Draw(in Painter painter)
    {
        var room = Node.Size == Vector2.Zero ? new Vector2(Unbounded) : Node.Size;
        if (Value.Length == 0 || !painter.CanSee(Rect.Centered(room)))
        {
            return;
        }

        var block = Fit(room);
        if (!block.Fits(room))
        {
            // Text still too big at its smallest size is recorded here and drawn all the same.
            painter.List.Overflows.Add(this);
        }

        // Positions count from the middle of the box. With a box 100 wide and a line of 40, side
        // -1 gives -30 - 20 = -50, the left edge, and side 1 gives 30 - 20 = 10, so the line ends
        // at 50.
        var side = Align.Direction();
        var top = (side.Y * (Node.Size.Y - block.Height) / 2) - (block.Height / 2);
        foreach (var run in block.Runs)
        {
            var left = (side.X * (Node.Size.X - run.LineWidth) / 2) - (run.LineWidth / 2);
            // A tag's colour replaces the tint but is multiplied by its alpha, so coloured words
            // fade with the rest.
            var ink = run.Color is { } own ? painter with { Tint = own.WithAlpha(own.A * painter.Tint.A) } : painter;
            ink.Text(run.Text, run.Start + new Vector2(left, top), block.FontSize, Outline, OutlineColor);
        }
    }

    private TextBlock.Request Request(float width) => new(Value, FontSize, Wraps ? width : Unbounded, IsLiteral);

    private TextBlock Natural(float width)
    {
        var request = Request(width);
        if (natural?.Request != request)
        {
            natural = (request, new TextBlock(request));
        }

        return natural.Value.Block;
    }

    private TextBlock Fit(Vector2 room)
    {
        // Request drops the width for text that does not wrap, yet shrinking depends on it, so the
        // key puts it back.
        var key = Request(room.X) with { Width = room.X };
        if (fitted?.Request != key || fitted.Value.Height != room.Y)
        {
            var block = Natural(room.X);
            // Goes down one size at a time and stops above the limit: 24 with a limit of 0.6 may
            // not pass 14.4, so 15 is the last size tried.
            while (!block.Fits(room) && block.FontSize - 1 >= FontSize * ShrinkLimit)
            {
                block = new TextBlock(Request(room.X) with { FontSize = block.FontSize - 1 });
            }

            fitted = (key, room.Y, block);
        }

        return fitted.Value.Block;
    }
}
