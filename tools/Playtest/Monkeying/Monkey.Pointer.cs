namespace Tapward.Playtest.Monkeying;

// What the monkey does with the mouse.
public sealed partial class Monkey
{
    private readonly Dictionary<string, int> clicksByButton = [];

    private static void Click(Vector2 point, Finger finger = Finger.Left)
    {
        Input.Press(finger, point);
        Input.Release(finger, point);
    }

    private static string NameOf(Node button) => $"{button.GetAbove<PageBase>()?.Node.Name}/{button.Name}";

    /// <summary>A place where a press reaches a button, with a liking for those that were seldom clicked.</summary>
    private Vector2 Aim(string verb)
    {
        Canvas.LayOut();
        var pages = Scene.Find<PageManager>(ScenePaths.PageManager);
        var roots = pages?.Get_isPageOpen() == true
            ? pages.Node.Children.Skip(pages.mask.SiblingIndex)
            : Scene.Roots.Where(root => root.Name == "UI");

        // By kind first, or forty cells would drown the one button that does something.
        var kinds = roots.SelectMany(root => root.Subtree())
            .Where(node => node.Get<Button>() is not null && Canvas.Screen.Contains(Canvas.BoundsOf(node).Center))
            .GroupBy(NameOf).OrderBy(kind => dice.NextDouble() * Math.Sqrt(1 + Wear(kind.Key)));
        foreach (var kind in kinds)
        {
            var button = OneOf([.. kind]);
            var point = Canvas.BoundsOf(button).Center;
            if (!Avoids(button) && Canvas.TargetAt(point) == button)
            {
                clicksByButton[kind.Key] = clicksByButton.GetValueOrDefault(kind.Key) + 1;
                Note($"{verb} {kind.Key}");
                return point;
            }
        }

        return Stray(verb);
    }

    // Wiping the save ends what a late round is for, so that button counts as worn out from the start.
    private int Wear(string button) =>
        clicksByButton.GetValueOrDefault(button) + (button.EndsWith(nameof(Pop_Check_Reset.Bt_Event_Reset)) ? 200 : 0);

    private Vector2 Stray(string verb, Vector2? wanted = null)
    {
        var point = wanted ?? Anywhere();
        var target = Canvas.TargetAt(point);
        if (target is not null && Avoids(target))
        {
            (point, target) = (-Vector2.One, null);
        }

        Note($"{verb} at {point}, on {(target is null ? "nothing" : NameOf(target))}");
        return point;
    }

    private void ClickButton()
    {
        Click(Aim("click"));
        Step();
        if (Input.IsTyping && dice.Next(2) == 0)
        {
            TypeText();
        }
        else if (Scene.Find<PageManager>(ScenePaths.PageManager)?.Get_IsOpen_Page<Pop_Wait>() is not null
            && dice.Next(2) == 0)
        {
            Idle(Pop_Wait.Seconds);
        }
    }

    private void ClickAgain()
    {
        Click(Stray("click again", Input.Pointer));
        Step();
    }

    private void ClickAnywhere()
    {
        Click(Stray("click"), OneOf(Finger.Left, Finger.Right));
        Step();
    }

    /// <summary>Two things arrive in one frame, as they do after the window has stalled.</summary>
    private void ClashInOneFrame()
    {
        var point = Aim("in one frame, click");
        Click(point);
        switch (dice.Next(3))
        {
            case 0: Click(Aim("and right-click"), Finger.Right); break;
            case 1: Click(Stray("and right-click", point), Finger.Right); break;
            default: Press(Key.Escape); break;
        }

        Step();
    }

    private void HoldWhileOthersAct()
    {
        var point = Aim("hold");
        Input.Press(Finger.Left, point);
        Step(dice.Next(1, 60));
        OneOf(PressKey, TurnWheel, Pause, () => Click(Aim("right-click"), Finger.Right))();
        Step(dice.Next(1, 20));
        Input.Release(Finger.Left, point);
        Step();
    }

    private void TapField()
    {
        var goblin = Scene.Find<WaveMgr>(ScenePaths.Controller)?.goblin;
        var point = goblin.IsAlive() && Scene.Find<TouchMgr>(ScenePaths.Controller) is { } taps
            ? Stray("tap the goblin", taps.gameCam.ScreenBounds(goblin.Require<Collider>()).Center)
            : Stray("tap the field", Input.FieldAim);
        var finger = OneOf(Finger.Left, Finger.Right, Finger.Space);
        for (var left = dice.Next(1, 8); left > 0 && (finger == Finger.Space || Canvas.TargetAt(point) is null); left--)
        {
            Click(point, finger);
            Step(dice.Next(1, 6));
        }
    }

    private void Drag()
    {
        var from = dice.Next(2) == 0 ? Aim("drag from") : Stray("drag");
        var to = dice.Next(2) == 0 ? Anywhere() : from + new Vector2(0, dice.Next(-14, 15));
        Input.Press(Finger.Left, from);
        for (int frame = 1, frames = dice.Next(1, 10); frame <= frames; frame++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Input.Release(Finger.Left, to);
        Step();
    }

    private void TurnWheel()
    {
        var notches = dice.Next(-12, 7);
        Input.Move(Stray($"turn the wheel by {notches}", new(Canvas.Width / 2, dice.Next(500, 1150))));
        Input.Wheel(notches);
        Step(6);
    }
}
