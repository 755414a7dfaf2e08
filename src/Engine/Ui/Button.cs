using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Ui;

/// <summary>Acts when a press begins and ends on its object. It sinks when held and lightens when hovered.</summary>
public sealed class Button(Action? clicked = null) : Component
{
    public Action? Clicked { get; set; } = clicked;

    /// <summary>Off for a large surface that should not move or lighten.</summary>
    public bool ShowsFeedback { get; init; } = true;

    /// <summary>
    /// For a skip, whose place the next step takes at once: a quick second press may go on to it, where after any other
    /// click it would be held back.
    /// </summary>
    public bool HandsOnItsPlace { get; set; }

    internal static Button? Hovered { get; set; }

    internal bool IsHeld { get; set; }

    internal Painter Decorate(in Painter painter)
    {
        if (!ShowsFeedback || !Enabled)
        {
            return painter;
        }

        return IsHeld ? painter.Within(Matrix3x2.CreateScale(0.97f) * Matrix3x2.CreateTranslation(0, 3))
            : Hovered == this ? painter with { Flash = 0.12f }
            : painter;
    }

    protected override void OnAttach() => Node.TakesPresses = true;

    protected override void OnDisable() => IsHeld = false;
}
