using System.Numerics;

namespace Tapward.Engine.Ui;

/// <summary>Follows one press at a time through the UI, and tells a click from a drag of the list under it.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 8;

    private const float SamePlace = 24;

    // Desktops take a second press up to 0.5 s after letting go as the end of a double click.
    private static readonly TimeSpan FollowUpTime = TimeSpan.FromSeconds(0.5);

    private static Gesture? gesture;

    /// <summary>The button that took the latest click, where it was pressed, and when the click ended.</summary>
    private static (Node Button, Vector2 Point, long At)? lastClick;

    /// <summary>The finger whose press was held back as the tail of that click.</summary>
    private static Finger? heldBack;

    public static bool IsDragging => gesture?.IsDrag == true;

    /// <summary>Returns whether the UI took the press.</summary>
    /// <param name="at">When the press happened, as a <see cref="Clock.Timestamp"/>.</param>
    public static bool Press(Finger finger, Vector2 point, long at)
    {
        heldBack = heldBack == finger ? null : heldBack;
        if (gesture?.Finger == finger)
        {
            Finish(gesture, isClick: false, at);
        }

        var target = Canvas.TargetAt(point);
        if (IsFollowUp(target, point, at))
        {
            // What a click changed must not take the rest of a quick series; the series lasts as long as it goes on.
            lastClick = lastClick!.Value with { At = at };
            heldBack = finger;
            return true;
        }

        if (target is not null && gesture is null)
        {
            gesture = new Gesture(finger, target, point, target.GetAbove<ScrollView>());
            gesture.IsDrag = gesture.List?.Grab(point, onBarAllowed: target == gesture.List.Node) == true;
            if (!gesture.IsDrag)
            {
                target.Get<Button>()?.IsHeld = true;
                Tell<IPressListener>(target, listener => listener.OnPress());
            }
        }

        return target is not null;
    }

    /// <summary>
    /// Whether a press would be the tail of a quick click on another button about the same place, which the button or
    /// popup that has since appeared there, or that lay under a page just closed, must not take.
    /// </summary>
    internal static bool IsFollowUp(Node? target, Vector2 point, long at) =>
        target is not null && lastClick is var (button, place, clicked) && target != button
        && Clock.Between(clicked, at) <= FollowUpTime && Vector2.Distance(point, place) <= SamePlace;

    public static void Move(Vector2 point)
    {
        if (gesture?.List is not { IsRunning: true } list)
        {
            return;
        }

        gesture.IsDrag |= MathF.Abs(point.Y - gesture.Start.Y) > DragThreshold;
        if (gesture.IsDrag)
        {
            gesture.Target.Get<Button>()?.IsHeld = false;
            list.Drag(point.Y - gesture.Start.Y);
        }
    }

    /// <param name="at">When the release happened, as a <see cref="Clock.Timestamp"/>.</param>
    public static void Release(Finger finger, Vector2 point, long at)
    {
        if (heldBack == finger)
        {
            heldBack = null;
            lastClick = lastClick is { } last ? last with { At = at } : null;
        }
        else if (gesture?.Finger == finger)
        {
            Move(point);
            Finish(gesture, isClick: !gesture.IsDrag && Canvas.TargetAt(point) == gesture.Target, at);
        }
    }

    public static void Wheel(Vector2 point, float notches) =>
        Canvas.TargetAt(point)?.GetAbove<ScrollView>()?.Wheel(notches);

    private static void Finish(Gesture ended, bool isClick, long at)
    {
        gesture = null;
        ended.List?.LetGo();
        var button = ended.Target.Get<Button>();
        button?.IsHeld = false;
        if (isClick && button is { IsRunning: true, Clicked: { } clicked })
        {
            // The time counts from the release, where the button acts, however long it was held.
            lastClick = button.HandsOnItsPlace ? null : (ended.Target, ended.Start, at);
            Log.Guard(clicked);
        }
        else if (ended is { IsDrag: true, List.IsRunning: true })
        {
            Canvas.LayOut();
            var isTaken = false;
            Tell<IDragListener>(ended.List.Node, listener => isTaken |= listener.OnDragEnd());
            if (isTaken && button is not null)
            {
                lastClick = button.HandsOnItsPlace ? null : (ended.Target, ended.Start, at);
            }
        }

        Tell<IPressListener>(ended.Target, listener => listener.OnRelease());
    }

    private static void Tell<T>(Node node, Action<T> call)
    {
        foreach (var listener in node.ComponentList.OfType<T>().ToList())
        {
            Log.Guard(listener, call);
        }
    }

    private sealed record Gesture(Finger Finger, Node Target, Vector2 Start, ScrollView? List)
    {
        public bool IsDrag { get; set; }
    }
}
