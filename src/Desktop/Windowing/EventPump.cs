/*
 * Drains SDL's event queue whenever Pump is called and turns the events into calls on Input and
 * App. Pump first brings SDL's text input in line with Input.IsTyping, then Handle sorts by kind:
 * mouse positions pass through the display's PointerBox into canvas units, key codes through
 * KeyOf, and window changes become pause, focus or quit calls. The set of held buttons ties a
 * release to its press. The focus and minimised flags filter out repeated window events, and the
 * game loop reads them to choose its pace.
 */
using System.Numerics;
using Tapward.Engine;
using Tapward.Engine.Ui;
using static Tapward.Desktop.Windowing.SdlEvent;

namespace Tapward.Desktop.Windowing;

/// <summary>Hands the window's events to the engine, each one and in order, so that no press is lost.</summary>
internal sealed class EventPump(Display display)
{
    private const byte LeftButton = 1;
    private const byte RightButton = 3;
    /// <summary>
    /// SDL's modifier bits: 0x00C0 covers both Control keys and 0x0C00 both Command keys, so a
    /// non-zero overlap means at least one of the four is held.
    /// </summary>
    private const int ControlOrCommand = 0x0CC0;
    /// <summary>
    /// SDL codes a key that has no character of its own as bit 30 plus its scan code, here 0x58.
    /// </summary>
    private const int KeypadEnter = 0x40000058;

    /// <summary>
    /// Holds the buttons whose press was passed on, so that a release without such a press is
    /// dropped.
    /// </summary>
    private readonly HashSet<Finger> buttonsDown = [];
    private bool typing;

    public bool IsMinimised { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public void Pump()
    {
        // An input method must not swallow Space while the player is fighting.
        if (typing != Input.IsTyping)
        {
            typing = Input.IsTyping;
            if (typing)
            {
                Sdl.StartTextInput();
            }
            else
            {
                Sdl.StopTextInput();
            }
        }

        // PollEvent returns 0 once the queue is empty, so events that piled up during a slow frame
        // are all handled before the next step.
        while (Sdl.PollEvent(out var next) != 0)
        {
            Handle(next);
        }
    }

    private void Handle(SdlEvent next)
    {
        switch (next.Type)
        {
            case Kind.Quit:
                App.Quit();
                break;
            case Kind.Window:
                HandleWindow(next.Change);
                break;
            // The guard covers both kinds; a middle or side button matches no case and is ignored.
            case Kind.MouseDown or Kind.MouseUp when next.Button is LeftButton or RightButton:
                HandleButton(next.Button == LeftButton ? Finger.Left : Finger.Right, next);
                break;
            case Kind.MouseMove:
                Input.Move(display.PointerBox.ToCanvas(next.X, next.Y));
                break;
            case Kind.Wheel:
                Input.Wheel(next.WheelNotches);
                break;
            case Kind.KeyDown:
                HandleKeyDown(next);
                break;
            case Kind.KeyUp when next.Key == ' ':
                Input.Release(Finger.Space, Input.FieldAim);
                break;
            case Kind.KeyUp when KeyOf(next.Key) is { } key:
                Input.KeyUp(key);
                break;
            case Kind.Composition:
                Input.Compose(next.Text);
                break;
            case Kind.Text:
                Input.Type(next.Text);
                break;
        }
    }

    private void HandleButton(Finger finger, SdlEvent next)
    {
        var point = display.PointerBox.ToCanvas(next.X, next.Y);
        // A press outside the canvas is ignored, but a release counts wherever it lands. Otherwise
        // a drag that ends outside would leave the finger down.
        if (next.Type == Kind.MouseDown && Canvas.Screen.Contains(point))
        {
            buttonsDown.Add(finger);
            // HappenedAt subtracts unsigned, so the age survives the tick counter's wrap: ticks 5
            // minus timestamp 4294967290 gives 11 ms.
            Input.Press(finger, point, HappenedAt(next));
        }
        else if (next.Type == Kind.MouseUp && buttonsDown.Remove(finger))
        {
            Input.Release(finger, point, HappenedAt(next));
        }
    }

    /// <summary>When SDL took the event in: a press that waited out a slow frame keeps its own time.</summary>
    private static long HappenedAt(SdlEvent next) =>
        Clock.Before(TimeSpan.FromMilliseconds(unchecked(Sdl.GetTicks() - next.Timestamp)));

    private static void HandleKeyDown(SdlEvent next)
    {
        if (next.Key == 'v' && (next.Modifiers & ControlOrCommand) != 0 && Input.IsTyping)
        {
            Input.Type(Sdl.Clipboard);
        }
        else if (next.Key == ' ' && next.Repeat == 0)
        {
            // Key repeats are left out, so holding Space is one press until its KeyUp releases it.
            Input.Press(Finger.Space, Input.FieldAim);
        }
        else if (KeyOf(next.Key) is { } key && (next.Repeat == 0 || key == Key.Backspace))
        {
            // Backspace alone may repeat, so that holding it keeps deleting.
            Input.KeyDown(key);
        }
    }

    private void HandleWindow(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.Close:
                App.Quit();
                break;
            case WindowChange.Minimised or WindowChange.Hidden when !IsMinimised:
                // Minimised and Hidden can both arrive for one action; the guard lets only the
                // first through, and the assignment hands its own value to SetPaused.
                App.SetPaused(IsMinimised = true);
                break;
            case WindowChange.Restored or WindowChange.Maximised or WindowChange.Shown when IsMinimised:
                App.SetPaused(IsMinimised = false);
                break;
            case WindowChange.FocusGained when !HasFocus:
            case WindowChange.FocusLost when HasFocus:
                // Flipping is enough, because the guards admit only an event that differs from the
                // current state.
                App.SetFocused(HasFocus = !HasFocus);
                break;
            case WindowChange.MouseLeft when buttonsDown.Count == 0:
                // Moves the pointer off to (-1, -1) when it leaves the window, but not during a
                // held press, which keeps its last position.
                Input.Move(new Vector2(-1, -1));
                break;
        }
    }

    private static Key? KeyOf(int code) => code switch
    {
        '\e' => Key.Escape,
        '\r' or KeypadEnter => Key.Enter,
        '\b' => Key.Backspace,
        'd' => Key.D,
        'e' => Key.E,
        'q' => Key.Q,
        _ => null,
    };
}
