using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>
/// A clipped window onto a taller <see cref="Content"/>, moved by dragging, flinging, the wheel and its bar. The bar
/// runs in the right padding.
/// </summary>
public sealed class ScrollView : Container
{
    private const float WheelStep = 120;
    private const float Friction = 0.94f;
    private const float CoastingSpeed = 3;
    private const float SpringBack = 0.25f;
    private const float BarWidth = 8;
    private const float ShortestThumb = 48;

    private float offset;
    private float range;
    private float? wanted;
    private float velocity;
    private float lastOffset;
    private float wheelLeft;
    private (float Offset, float Ratio)? grab;

    public required Node Content { get; init; }

    /// <summary>The bar's thumb: a child that the view moves, and hides when everything fits.</summary>
    public Node? Thumb { get; init; }

    /// <summary>1 at the top, 0 at the bottom. It can be set before new rows have been laid out.</summary>
    public float VerticalPosition
    {
        get
        {
            Canvas.LayOut();
            return wanted ?? (range > 0 ? 1 - (offset / range) : 1);
        }
        set
        {
            wanted = Math.Clamp(value, 0, 1);
            velocity = wheelLeft = 0;
        }
    }

    /// <summary>Whether some of a row of <see cref="Content"/> lies in the window, as the list stands now.</summary>
    /// <remarks>A row not laid out yet, or a position still to be taken, counts as shown.</remarks>
    public bool Shows(Node row)
    {
        if (wanted is not null || row.Size == Vector2.Zero || Node.Size == Vector2.Zero)
        {
            return true;
        }

        var top = Padding.Top - offset + (Content.Size.Y / 2) - row.LocalPosition.Y - (row.Size.Y / 2);
        return top < Node.Size.Y && top + row.Size.Y > 0;
    }

    private float ThumbHeight => MathF.Max(ShortestThumb, Node.Size.Y * Node.Size.Y / (Node.Size.Y + range));

    public override float NaturalWidth() => Layout.WidthOf(Content) + PaddingWidth;

    public override float NaturalHeight(float width) => Layout.HeightOf(Content, width - PaddingWidth) + PaddingHeight;

    internal override void Place()
    {
        var width = Node.Size.X - PaddingWidth;
        var height = Layout.HeightOf(Content, width);
        range = MathF.Max(0, height + PaddingHeight - Node.Size.Y);
        if (wanted is { } position)
        {
            offset = lastOffset = (1 - position) * range;
            wanted = null;
        }

        Layout.Put(Content, new Rect(Padding.Left, Padding.Top - offset, width, height));
        if (Thumb is not null)
        {
            Thumb.Alpha = range > 0 ? 1 : 0;
            var top = range > 0 ? Math.Clamp(offset / range, 0, 1) * (Node.Size.Y - ThumbHeight) : 0;
            Layout.Put(Thumb, new Rect(Node.Size.X - ((Padding.Right + BarWidth) / 2), top, BarWidth, ThumbHeight));
        }
    }

    /// <summary>Stops the list under a press, and returns whether the press is the list's own and no click.</summary>
    internal bool Grab(Vector2 point, bool onBarAllowed)
    {
        // Whoever catches a flung list does not mean to buy what happens to pass by.
        var wasCoasting = MathF.Abs(velocity) > CoastingSpeed;
        velocity = wheelLeft = 0;
        var bounds = Canvas.BoundsOf(Node);
        if (!onBarAllowed || Thumb is null || range <= 0 || point.X < bounds.Right - Padding.Right)
        {
            grab = (offset, -1);
            return wasCoasting;
        }

        var ratio = range / MathF.Max(1, Node.Size.Y - ThumbHeight);
        var thumb = Canvas.BoundsOf(Thumb);
        if (point.Y < thumb.Y || point.Y > thumb.Bottom)
        {
            offset = Math.Clamp((point.Y - bounds.Y - (ThumbHeight / 2)) * ratio, 0, range);
        }

        grab = (offset, ratio);
        return true;
    }

    internal void Drag(float distance)
    {
        if (grab is var (start, ratio))
        {
            var free = start + (distance * ratio);
            var inside = Math.Clamp(free, 0, range);

            // Dragged content gives a little past its ends; the bar does not.
            offset = ratio > 0 ? inside : inside + ((free - inside) * 0.4f);
        }
    }

    internal void LetGo()
    {
        velocity = grab?.Ratio > 0 ? 0 : velocity;
        grab = null;
    }

    internal void Wheel(float notches)
    {
        velocity = 0;
        wheelLeft = Math.Clamp(offset + wheelLeft - (notches * WheelStep), 0, range) - offset;
    }

    protected override void OnAttach() => Node.TakesPresses = true;

    protected override void OnDisable()
    {
        grab = null;
        velocity = wheelLeft = 0;
        offset = Math.Clamp(offset, 0, range);
    }

    protected override void OnFrame()
    {
        if (grab is not null)
        {
            velocity = float.Lerp(velocity, offset - lastOffset, 0.5f);
        }
        else
        {
            var wheeled = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * 0.35f;
            wheelLeft -= wheeled;
            offset += velocity + wheeled;
            var beyond = offset - Math.Clamp(offset, 0, range);
            offset -= MathF.Abs(beyond) < 0.5f ? beyond : beyond * SpringBack;
            velocity = MathF.Abs(velocity) < 0.2f ? 0 : velocity * (beyond == 0 ? Friction : 0.5f);
        }

        lastOffset = offset;
    }
}
