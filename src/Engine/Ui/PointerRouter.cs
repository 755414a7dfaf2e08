using System.Numerics;

namespace Tapward.Engine.Ui;

/// <summary>Follows one press at a time through the UI, and tells a click from a drag of the list under it.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 8;

    // A double click ends within 0.3 s; a press up to that many whole steps after the click counts as its tail.
    private const int FollowUpSteps = App.StepsPerSecond * 3 / 10;
    private const float SamePlace = 24;

    private static Gesture? gesture;

    /// <summary>The button that took the latest press, where, and in which step it last did so.</summary>
    private static (Node Button, Vector2 Point, long Frame)? lastPress;

    public static bool IsDragging => gesture?.IsDrag == true;

    /// <summary>Returns whether the UI took the press.</summary>
    public static bool Press(Finger finger, Vector2 point)
    {
        if (gesture?.Finger == finger)
        {
            Finish(gesture, isClick: false);
        }

        var target = Canvas.TargetAt(point);
        if (IsFollowUp(target, point))
        {
            // What a click changed must not take the rest of a quick series; the series lasts as long as it goes on.
            lastPress = lastPress!.Value with { Frame = Time.Frame };
            return true;
        }

        if (target is not null && gesture is null)
        {
            gesture = new Gesture(finger, target, point, target.GetAbove<ScrollView>());
            gesture.IsDrag = gesture.List?.Grab(point, onBarAllowed: target == gesture.List.Node) == true;
            if (!gesture.IsDrag)
            {
                if (target.Get<Button>() is { } button)
                {
                    button.IsHeld = true;
                    lastPress = button.HandsOnItsPlace ? null : (target, point, Time.Frame);
                }

                Tell<IPressListener>(target, listener => listener.OnPress());
            }
        }

        return target is not null;
    }

    /// <summary>
    /// Whether a press would be the tail of a quick click on another button about the same place, which the button or
    /// popup that has since appeared there, or that lay under a page just closed, must not take.
    /// </summary>
    internal static bool IsFollowUp(Node? target, Vector2 point) =>
        target is not null && lastPress is var (button, at, frame) && target != button
        && Time.Frame - frame <= FollowUpSteps && Vector2.Distance(point, at) <= SamePlace;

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

    public static void Release(Finger finger, Vector2 point)
    {
        if (gesture?.Finger == finger)
        {
            Move(point);
            Finish(gesture, isClick: !gesture.IsDrag && Canvas.TargetAt(point) == gesture.Target);
        }
    }

    public static void Wheel(Vector2 point, float notches) =>
        Canvas.TargetAt(point)?.GetAbove<ScrollView>()?.Wheel(notches);

    private static void Finish(Gesture ended, bool isClick)
    {
        gesture = null;
        ended.List?.LetGo();
        var button = ended.Target.Get<Button>();
        button?.IsHeld = false;
        if (isClick && button is { IsRunning: true, Clicked: { } clicked })
        {
            // A long press counts from its end, where the button acts.
            lastPress = button.HandsOnItsPlace ? null : (ended.Target, ended.Start, Time.Frame);
            Log.Guard(clicked);
        }
        else if (ended is { IsDrag: true, List.IsRunning: true })
        {
            Canvas.LayOut();
            Tell<IDragListener>(ended.List.Node, listener => listener.OnDragEnd());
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
