namespace Tapward.Playtest.Pacing;

/// <summary>The player's one finger. It presses five times a second, on the field and in the menus alike.</summary>
internal sealed class Hands(GameDriver game, Action afterBeat)
{
    public const int PressesPerSecond = 5;
    private const int FramesPerBeat = App.StepsPerSecond / PressesPerSecond;

    public GameDriver Game => game;

    private bool IsTalkOpen => game.Pages.OpenPages.FirstOrDefault() is SequencePage;

    public static Node? Within(Node? parent, string name) =>
        parent?.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>A tap on the field; during Frenzy the finger stays down.</summary>
    public void Strike()
    {
        Input.Press(Finger.Left, Input.FieldAim);
        var framesDown = UserSkillHaveBundle.Get_IsCrazyMode() ? FramesPerBeat - 1 : 0;
        game.Step(framesDown);
        Input.Release(Finger.Left, Input.FieldAim);
        Rest(FramesPerBeat - framesDown);
    }

    public void Tap(Vector2 point)
    {
        game.Tap(point);
        Rest(FramesPerBeat - 1);
    }

    public void Wait(double seconds) => Rest((int)(seconds * App.StepsPerSecond));

    public void Click(params ReadOnlySpan<string> targets)
    {
        foreach (var target in targets)
        {
            Click(() => GameDriver.FindAll(target).FirstOrDefault(), target);
        }
    }

    /// <summary>Clicks the button of a list row.</summary>
    public void Click<TRow>(Func<TRow, bool> isRow, RecheckEvent button) where TRow : PageBase =>
        Click(() => Within(Row(isRow)?.Node, $"{button}"), $"{button}");

    public void Click(Func<Node?> find, string what)
    {
        // A story page can open at any moment, also while the list is still scrolling.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            SkipTalk();
            if (find() is { } button && game.CanClick(button))
            {
                game.Click(button);
                Rest(FramesPerBeat - 1);
                return;
            }

            Rest(FramesPerBeat);
        }

        var open = string.Join(", ", game.Pages.OpenPages.Select(page => page.Node.Name));
        throw new InvalidOperationException($"The player cannot click {what} (open: {open}).");
    }

    /// <summary>Accepts an offer and sits out its countdown.</summary>
    public void Accept(params ReadOnlySpan<string> targets)
    {
        Click(targets);
        Wait(Pop_Wait.Seconds + 0.1);
    }

    public TRow? Row<TRow>(Func<TRow, bool> isRow) where TRow : class =>
        game.Pages.Node.GetAll<TRow>().FirstOrDefault(isRow);

    public void OpenTab(BotKind tab)
    {
        if (game.Pages.Get_targetBotPage() != tab)
        {
            Click($"{tab}".Replace("Page_", "Tab_"));
        }
    }

    /// <summary>Closes every page and the tab.</summary>
    public void BackToField()
    {
        for (SkipTalk(); game.Pages.Get_IsOpen_Page() || game.Pages.Get_IsOpen_BotPop(); SkipTalk())
        {
            Back();
        }
    }

    public void SkipTalk()
    {
        while (IsTalkOpen)
        {
            game.Click(nameof(TalkPage.Bt_Event_Skip));
            Rest(2 * FramesPerBeat);
        }
    }

    private void Back()
    {
        game.PressKey(Key.Escape);
        Rest(FramesPerBeat - 1);
    }

    private void Rest(int frames)
    {
        game.Step(frames);
        afterBeat();
    }
}
