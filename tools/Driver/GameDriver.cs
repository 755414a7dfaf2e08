namespace Tapward.Driver;

/// <summary>
/// Plays the whole game without a window, through real pointer events. A target is a path of object names, such as
/// "Pop_Check_Reset/Cancel"; each name may lie any depth below the one before, and only what is shown counts.
/// </summary>
public sealed partial class GameDriver : Sandbox
{
    private const int PatienceFrames = 90;

    /// <summary>Launches the game on an empty data folder.</summary>
    public GameDriver(Func<Host, Host>? adjustHost = null)
        : base(adjustHost) => GameApp.Start(App.Host);

    public PageManager Pages => Scene.Find<PageManager>(ScenePaths.PageManager)!;

    /// <summary>Every shown object that fits the path, in tree order.</summary>
    public static IEnumerable<Node> FindAll(string target) =>
        target.Split('/').Aggregate(Scene.Roots, (within, name) => Collect(within, name, []));

    public Node Find(string target, int index = 0) =>
        FindAll(target).ElementAtOrDefault(index)
            ?? throw new InvalidOperationException($"{target} is not shown in {Scene.Name}.");

    public bool IsShown(string target) => FindAll(target).Any();

    /// <summary>The shown component of the type.</summary>
    public T Get<T>() where T : class =>
        Scene.FindFirst<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown in {Scene.Name}.");

    /// <summary>All the words shown under the target, one text to a line.</summary>
    public string TextOf(string target, int index = 0) =>
        string.Join('\n', Find(target, index).GetAll<Text>().Select(text => text.Value).Where(line => line != ""));

    public void Click(string target, int index = 0) => Click(Find(target, index));

    /// <summary>Scrolls to the button, lets it slide in and clicks it. Fails if it stays hidden or covered.</summary>
    public void Click(Node button)
    {
        if (!Reach(button))
        {
            var cover = Canvas.TargetAt(CenterOf(button));
            throw new InvalidOperationException(
                $"{button} cannot be clicked: the press would go to {cover?.Path ?? "nothing"}.");
        }

        Tap(CenterOf(button));
        LetClosesEnd();
    }

    /// <summary>Lets a page that a click closed play its way out, as a player would before the next click.</summary>
    public void LetClosesEnd() => WaitUntil(() => Scene.Find<PageManager>(ScenePaths.PageManager)?.IsClosing != true);

    /// <summary>Presses and lifts a finger on the target if a press would reach it now, for the next step.</summary>
    public static bool TryPress(string target)
    {
        if (FindAll(target).FirstOrDefault() is not { } button || !IsReachable(button))
        {
            return false;
        }

        Input.Press(Finger.Left, CenterOf(button));
        Input.Release(Finger.Left, CenterOf(button));
        return true;
    }

    /// <summary>
    /// Clicks several times at the target's place as a person does, without waiting for what the clicks change: each
    /// press is held <paramref name="hold"/> seconds, and the next one comes <paramref name="gap"/> seconds after the
    /// release.
    /// </summary>
    /// <param name="stalled">
    /// The game takes no step until the last release, as in a slow frame: the presses queue, each with its own time.
    /// </param>
    public void QuickClicks(string target, double gap, int times = 2, double hold = 0.1, bool stalled = false) =>
        QuickClicks(Find(target), gap, times, hold, stalled);

    public void QuickClicks(Node button, double gap, int times = 2, double hold = 0.1, bool stalled = false)
    {
        var point = CenterOf(button);
        for (var click = 0; click < times; click++)
        {
            if (click > 0)
            {
                Pass(gap, stalled);
            }

            Input.Press(Finger.Left, point);
            Pass(hold, stalled);
            Input.Release(Finger.Left, point);
        }

        // A finger begins once per step, so queued clicks arrive one step apart.
        Step(stalled ? times : 1);
    }

    /// <summary>Whether a press on the target would reach it, once scrolled into view.</summary>
    public bool CanClick(string target, int index = 0) =>
        FindAll(target).ElementAtOrDefault(index) is { } node && Reach(node);

    public bool CanClick(Node button) => Reach(button);

    /// <summary>Turns the wheel until the object stands in its list's window.</summary>
    public void ScrollTo(Node node)
    {
        for (var i = 0; i < PatienceFrames && TurnWheelTowards(node); i++)
        {
            Step(4);
        }
    }

    public void TapField(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Tap(Input.FieldAim);
        }
    }

    public void Back()
    {
        PressKey(Key.Escape);
        LetClosesEnd();
    }

    /// <summary>Closes the window and launches again from the files alone, stopping at the first scene.</summary>
    /// <param name="crash">The process dies without a word to the game.</param>
    public void Relaunch(TimeSpan away = default, bool crash = false)
    {
        if (!crash)
        {
            App.Shutdown();
        }

        Clock.Advance(away);
        StartEngine();
        GameApp.Start(App.Host);
    }

    public override void Dispose()
    {
        App.Shutdown();
        base.Dispose();
    }

    public static Vector2 CenterOf(Node node)
    {
        Canvas.LayOut();
        return Canvas.BoundsOf(node).Center;
    }

    private static List<Node> Collect(IReadOnlyList<Node> nodes, string name, List<Node> found)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { ActiveSelf: true } node)
            {
                if (node.Name == name && !found.Contains(node))
                {
                    found.Add(node);
                }

                Collect(node.Children, name, found);
            }
        }

        return found;
    }

    /// <summary>Lets the seconds go by, in steps or, when the game is stalled, on the clock alone.</summary>
    private void Pass(double seconds, bool stalled)
    {
        if (stalled)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
        }
        else
        {
            Wait(seconds);
        }
    }

    private static bool IsReachable(Node button) =>
        Canvas.TargetAt(CenterOf(button)) == button && !Canvas.IsFollowUp(CenterOf(button));

    private static bool TurnWheelTowards(Node node)
    {
        if (node.Parent?.GetAbove<ScrollView>() is not { } list)
        {
            return false;
        }

        var (y, window) = (CenterOf(node).Y, Canvas.BoundsOf(list.Node));
        if (y > window.Y + 4 && y < window.Bottom - 4)
        {
            return false;
        }

        Input.Move(window.Center);
        Input.Wheel((window.Center.Y - y) / 240);
        return true;
    }

    private bool Reach(Node button)
    {
        for (var frame = 0; frame < PatienceFrames && button.IsActive; frame++)
        {
            if (IsReachable(button))
            {
                return true;
            }

            Step(TurnWheelTowards(button) ? 4 : 1);
        }

        return false;
    }
}
