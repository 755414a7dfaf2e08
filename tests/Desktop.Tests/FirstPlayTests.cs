/*
 * Plays the game in a real window on a virtual display, as a player would, and judges it by the
 * save it leaves. WindowPlayer clicks buttons by name and repeats a round of actions until a
 * condition holds. The tests share the display, but each has its own folder, which carries the
 * save from one run to the next. A run ends with Quit or a signal, and the process must be gone
 * before its final save is compared or the folder is opened again.
 */
namespace Tapward.Desktop.Tests;

public sealed class FirstPlayTests(VirtualDisplay screen) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const string Start = nameof(Login.Bt_GameStart);
    private const string Next = nameof(Page_Prologue.Bt_Event_Next);
    private const string LevelUp = nameof(RecheckEvent.Bt_Skill_LevelUp_1);

    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Reads the save again at each use, so the conditions given to Until see what the running game
    /// has stored meanwhile.
    /// </summary>
    private UserSaveData Save => StoredGame.Read(folder.Root);

    private double Level => Save._heroHireSaveData[0].heroLv;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_clicks_through_to_a_level_up_and_finds_it_after_a_restart()
    {
        // Each language goes the whole way once: the first run in Korean, the second in English.
        using (var player = new WindowPlayer(screen, folder.Root, "ko"))
        {
            player.Click(Start);
            player.Until(() => Save.goldCoin > 0, "gold from a kill", () => FightOn(player));
            BuyLevel(player);

            Assert.Equal(5, player.Clicked.Count(name => name == $"Intro/{Next}"));
            Assert.Contains($"InGame/{Next}", player.Clicked);
            Assert.Contains(player.Game.LogLines, line => line.Contains("Started in Korean"));
            Quit(player);
        }

        // Keeps the values of the first run, since Save and Level will show those of the second
        // once it has saved.
        var (left, level) = (Save, Level);
        using (var player = new WindowPlayer(screen, folder.Root))
        {
            player.Click(Start);
            player.ReachBattle();

            Assert.DoesNotContain($"Intro/{Next}", player.Clicked);
            Quit(player);
        }

        // The second run has written the file anew, from what it held in memory.
        Assert.True(Save.saveTime > left.saveTime && Save.goldCoin >= left.goldCoin);
        Assert.Equal((level, left.highStage), (Level, Save.highStage));
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_quits_as_closing_the_window_does_and_banks_the_play_time(string signal)
    {
        using var player = new WindowPlayer(screen, folder.Root);
        player.Click(Start);
        player.ReachBattle();
        // Gives the play time a chance to pass the lower bound of one second checked below.
        Thread.Sleep(1500);

        player.Game.Signal(signal);

        Assert.Equal(0, player.Game.WaitForExit().Code);
        // The save counts in ticks of 100 nanoseconds, so 1.5 seconds are 15,000,000.
        Assert.InRange(TimeSpan.FromTicks(Save.playTime).TotalSeconds, 1, 120);
    }

    [Theory]
    [InlineData(0.35)]
    [InlineData(0.45)]
    public void A_real_double_click_on_hire_hires_and_buys_no_level(double gap)
    {
        // Leaves a save with 1000 gold in the folder, so that the window opens with enough to
        // hire.
        GameDriver.InBattle(gold: 1000, adjustHost: host => host with { DataDir = folder.Root }).Dispose();
        using (var player = new WindowPlayer(screen, folder.Root))
        {
            player.Click(Start);
            player.ReachBattle();
            player.Click("Tab_Hero");

            player.DoubleClick(nameof(RecheckEvent.Bt_Hero_Higher), heldSeconds: 0.1, gapSeconds: gap);
            player.Until(() => Save._heroHireSaveData.Count == 2, "the hire in the save");
            // If the second click did buy a level, this gives it time to reach the save before the
            // game quits.
            Thread.Sleep(500);
            Quit(player);
        }

        Assert.Equal((2, 1), (Save._heroHireSaveData.Count, Save._heroHireSaveData[1].heroLv));
    }

    private static void FightOn(WindowPlayer player)
    {
        player.ReachBattle();
        // About half a second of tapping, short enough for Until to check its condition often.
        player.TapField(times: 25, millisecondsApart: 20);
    }

    private static void Quit(WindowPlayer player)
    {
        player.Game.CloseWindow();
        Assert.Equal(0, player.Game.WaitForExit().Code);
        Assert.DoesNotContain(player.Game.LogLines, line => line.Contains(" Error "));
    }

    // A story page may come up at any moment and swallow a click, so each round starts from what is on offer.
    private void BuyLevel(WindowPlayer player) => player.Until(() => Level >= 2, "level 2 in the save", () =>
    {
        FightOn(player);
        if (!player.TryClick(LevelUp) && !player.Sees("Close"))
        {
            // Reached only when neither the level button nor a Close button is on offer; the next
            // round then tries the level button again.
            player.TryClick("Tab_Skill");
        }
    });
}
