using System.Numerics;
using Tapward.Engine.Ui;

namespace Tapward.Engine;

/// <summary>
/// The host reports events as they come, in canvas pixels from the top left; each step hands them to the UI and shows
/// the game its touches and keys.
/// </summary>
public static class Input
{
    private static readonly Queue<(Finger? Presses, Action Apply)> Events = new();
    private static readonly List<Touch> TouchList = [];
    private static readonly HashSet<Finger> Lifted = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Held = [];

    public static IReadOnlyList<Touch> Touches => TouchList;

    public static Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>Where Space touches the field.</summary>
    public static Vector2 FieldAim { get; set; } = new(400, 450);

    /// <summary>True while a text field has the focus; the host then reports text.</summary>
    public static bool IsTyping => TextField.Focused is not null;

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <param name="at">When it happened, as a <see cref="Clock.Timestamp"/>; unset, now.</param>
    public static void Press(Finger finger, Vector2 position, long? at = null)
    {
        var happened = at ?? Clock.Timestamp;
        Events.Enqueue((finger, () => Begin(finger, position, happened)));
    }

    /// <param name="at">When it happened, as a <see cref="Clock.Timestamp"/>; unset, now.</param>
    public static void Release(Finger finger, Vector2 position, long? at = null)
    {
        var happened = at ?? Clock.Timestamp;
        Enqueue(() => End(finger, position, happened));
    }

    public static void Move(Vector2 position) => Enqueue(() => MoveTo(position));

    /// <summary>Positive notches scroll up.</summary>
    public static void Wheel(float notches) => Enqueue(() => PointerRouter.Wheel(Pointer, notches));

    /// <summary>Key repeats belong here only for Backspace.</summary>
    public static void KeyDown(Key key) => Enqueue(() =>
    {
        if (TextField.Focused?.TakeKey(key) != true)
        {
            Pressed.Add(key);
            Held.Add(key);
        }
    });

    public static void KeyUp(Key key) => Enqueue(() => Held.Remove(key));

    /// <summary>Text that was typed or pasted.</summary>
    public static void Type(string text) => Enqueue(() => TextField.Focused?.Insert(text));

    /// <summary>The unfinished syllable of an input method; empty when there is none.</summary>
    public static void Compose(string text) => Enqueue(() => TextField.Focused?.Compose(text));

    internal static void Dispatch()
    {
        Pressed.Clear();
        TouchList.RemoveAll(touch => Lifted.Contains(touch.Finger));
        Lifted.Clear();
        for (var i = 0; i < TouchList.Count; i++)
        {
            TouchList[i] = TouchList[i] with { Began = false };
        }

        // A finger begins once per step; a second press waits for the next step, so none is lost. Nothing more
        // goes to a scene that is leaving, where a double click would pay for the way out twice.
        while (!Scene.IsLeaving && Events.TryPeek(out var next) && !HasBegun(next.Presses))
        {
            Log.Guard(Events.Dequeue().Apply);
        }
    }

    private static bool HasBegun(Finger? finger) => TouchList.Exists(touch => touch.Began && touch.Finger == finger);

    private static void Enqueue(Action apply) => Events.Enqueue((null, apply));

    private static void Begin(Finger finger, Vector2 position, long at)
    {
        TouchList.RemoveAll(touch => touch.Finger == finger);
        Lifted.Remove(finger);
        if (finger != Finger.Space)
        {
            Pointer = position;
            TouchList.Add(new Touch(finger, position, true, PointerRouter.Press(finger, position, at)));
        }
        else if (!IsTyping)
        {
            TouchList.Add(new Touch(finger, FieldAim, true, false));
        }
    }

    private static void End(Finger finger, Vector2 position, long at)
    {
        // A press that also ends in this step must still be seen for one step.
        Lifted.Add(finger);
        TouchList.RemoveAll(touch => touch.Finger == finger && !touch.Began);
        PointerRouter.Release(finger, position, at);
    }

    private static void MoveTo(Vector2 position)
    {
        Pointer = position;
        for (var i = 0; i < TouchList.Count; i++)
        {
            if (TouchList[i] is { Finger: not Finger.Space, Began: false } touch)
            {
                TouchList[i] = touch with { Position = position };
            }
        }

        PointerRouter.Move(position);
    }
}
