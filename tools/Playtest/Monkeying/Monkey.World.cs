namespace Tapward.Playtest.Monkeying;

// The keyboard, and what happens to the game from outside.
public sealed partial class Monkey
{
    private static readonly string[] Coupons = ["RINGTHEBELLAGAIN", "goodnighttapward", "0000000000000000"];

    private static readonly string[] Phrases =
    [
        "Bell", "종지기", " ", "e", "<b>%s</b>", "'; DROP",
        "\"\\", "a&b=c", "👩‍👩‍👧", "\ud800", "line\nbreak\t", "{x}", new('W', 300),
    ];

    private static readonly double[] JumpHours = [0.01, 0.5, 1, 12, 24, 24 * 7, 24 * 31, 24 * 400];

    private void Press(Key key)
    {
        Note($"press {key}");
        Input.KeyDown(key);
        Input.KeyUp(key);
    }

    private void PressKey()
    {
        Press(dice.Next(3) > 0 ? Key.Escape : OneOf(Enum.GetValues<Key>()));
        Step();
    }

    private void TypeText()
    {
        var phrase = OneOf(dice.Next(3) == 0 ? Coupons : Phrases);
        Note($"type \"{phrase[..Math.Min(20, phrase.Length)]}\"");
        Input.Compose(OneOf("", "ㄱ"));
        Input.Type(phrase);
        Input.Compose(OneOf("", "", "", "가"));
        if (dice.Next(2) == 0)
        {
            Press(Key.Enter);
        }

        Step();
    }

    private void Idle() => Idle(OneOf(1, 1, 1, 2, 2, 6, 6, 35));

    private void Idle(int seconds)
    {
        Note($"wait {seconds} s");
        for (; seconds > 0; seconds--)
        {
            Step(App.StepsPerSecond);
            Referee.CheckHoldings();
        }
    }

    private void Pause()
    {
        Note("minimise and come back");
        App.SetFocused(false);
        App.SetPaused(true);
        Step(dice.Next(30));
        App.SetPaused(false);
        App.SetFocused(true);
    }

    private void SendGift()
    {
        if (dice.Next(2) == 0)
        {
            Note("the offerwall pays");
            App.Service<LocalOfferwall>()!.Reward(dice.Next(1, 50));
        }
        else
        {
            Note("a push message pays");
            App.Service<LocalAnalytics>()!.Push((nameof(CoinKind.crystalCoin), "25"));
        }
    }

    private void JumpClock()
    {
        var hours = OneOf(JumpHours) * OneOf(-1, 1);
        Note($"move the clock by {hours} h");
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours));
    }

    private void Relaunch(bool crash)
    {
        Note(crash ? "crash" : "close the window");
        Referee.NoteRestart(crash);
        game.Relaunch(TimeSpan.FromHours(OneOf(JumpHours)), crash);

        // Now and then the monkey sits through the start-up, clicking.
        if (dice.Next(4) > 0)
        {
            game.ReachTitle();
        }
    }
}
