namespace Tapward.Playtest.Monkeying;

/// <summary>Does seeded random things to one game, under the eyes of a <see cref="Referee"/>.</summary>
public sealed partial class Monkey
{
    private const int Remembered = 30;
    private const int PictureEvery = 10;

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly Queue<string> trail = new();
    private readonly (int Weight, string Kind, Action Do)[] moves;

    /// <param name="restarts">Off for a run that has to stay in one process, on a clock that only goes on.</param>
    public Monkey(GameDriver game, int seed, bool restarts = true)
    {
        this.game = game;
        dice = new Random(seed);
        Referee = new Referee(game);

        // The server is right to refuse what a monkey types, and mail that a clock jump has let expire.
        Array.ForEach(["ERROR_COUPON_", "ERROR_PARAM", "ERROR_MESSAGE_ALREADY_REMOVED"], game.AllowError);
        var rare = restarts ? 1 : 0;
        moves =
        [
            (1240, "clicks", ClickButton), (120, "clicks", ClickAgain), (100, "clicks", ClickAnywhere),
            (40, "clashes", ClashInOneFrame), (30, "holds", HoldWhileOthersAct), (130, "field taps", TapField),
            (70, "drags", Drag), (90, "wheel turns", TurnWheel), (20, "typings", TypeText), (70, "keys", PressKey),
            (50, "waits", Idle), (10, "pauses", Pause), (4, "outside gifts", SendGift), (8, "resumptions", Resume),
            (6 * rare, "clock jumps", JumpClock), (2 * rare, "restarts", () => Relaunch(crash: false)),
            (2 * rare, "crashes", () => Relaunch(crash: true)),
        ];
    }

    public Referee Referee { get; }

    /// <summary>How often each kind of action was taken.</summary>
    public Dictionary<string, long> Tally { get; } = [];

    public long Actions { get; private set; }

    public long Frames { get; private set; }

    /// <summary>The latest things done, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>Buttons to leave alone.</summary>
    public Func<Node, bool> Avoids { get; set; } = _ => false;

    public void Act()
    {
        var roll = dice.Next(moves.Sum(move => move.Weight));
        var (_, kind, action) = moves.First(move => (roll -= move.Weight) < 0);
        Actions++;
        Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
        action();

        // Mostly a person's pace, but often quicker than any animation.
        Step(dice.Next(3) == 0 ? 0 : dice.Next(16));
        Referee.CheckHoldings();
        if (App.QuitRequested)
        {
            Relaunch(crash: false);
        }
        else if (Actions % PictureEvery == 0)
        {
            Referee.CheckPicture();
            Referee.CheckFrame();
        }
    }

    /// <summary>Leaves whatever is open as a sensible player would, and demands a fight in which a tap lands.</summary>
    public void Resume()
    {
        const int patienceSeconds = 150;
        Note("resume the battle");
        for (var turn = 0; turn < patienceSeconds * 4; turn++)
        {
            Referee.CheckHoldings();
            if (StrikesAnEnemy())
            {
                return;
            }

            if (Scene.FindFirst<Login>() is not null && GameDriver.FindAll(nameof(Login.Bt_GameStart)).Any())
            {
                Click(Canvas.BoundsOf(game.Find(nameof(Login.Bt_GameStart))).Center);
            }
            else if (Scene.Find<PageManager>(ScenePaths.PageManager)?.Get_IsOpen_Page() == true)
            {
                Press(Key.Escape);
            }

            Step(App.StepsPerSecond / 4);
        }

        throw new Fault($"The battle cannot be resumed from {Whereabouts()}");
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++, Frames++)
        {
            game.Step();
            Referee.CheckFrame();
        }
    }

    private static string Whereabouts()
    {
        var pages = Scene.Find<PageManager>(ScenePaths.PageManager)?.OpenPages ?? [];
        return $"{Scene.Name} [{string.Join(", ", pages.Select(page => page.Node.Name))}]";
    }

    // One tap may be lost in a late boss's hit points, so what counts is that it found a target.
    private bool StrikesAnEnemy()
    {
        if (!ScenePaths.IsIn(SceneLevel.InGame) || game.Pages.Get_IsOpen_Page() || GameMgr.enemyList.Count == 0)
        {
            return false;
        }

        var taps = Scene.Find<TouchMgr>(ScenePaths.Controller)!;
        taps.target = null;
        Click(Input.FieldAim);
        Step();
        return taps.target is not null;
    }

    private void Note(string deed)
    {
        if (trail.Count == Remembered)
        {
            trail.Dequeue();
        }

        trail.Enqueue($"{Actions,7} {Whereabouts()}: {deed}");
    }

    private Vector2 Anywhere() => new(dice.Next(-10, (int)Canvas.Width + 10), dice.Next(-10, (int)Canvas.Height + 10));

    private T OneOf<T>(params T[] choices) => choices[dice.Next(choices.Length)];
}
