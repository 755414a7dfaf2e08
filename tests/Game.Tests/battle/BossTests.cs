/*
 * Plays boss fights to a win, a loss or a resume, and checks what is saved, paid, shown and heard.
 * The bosses here stand in fights 5, 10, 500 and so on, each the last of a stage of five, under a
 * countdown of 20 s that a relic can lengthen. Restarting the game shows which results had already
 * been saved.
 */
namespace Tapward.Tests.Battle;

public sealed class BossTests
{
    [Fact]
    public void A_win_gives_one_box_counts_once_and_opens_the_next_stage()
    {
        // Fight 4 is the last before the boss, so killing its pack leads into fight 5.
        using var game = Fight.At(4, () => GameDriver.TakeQuest(QuestType.BossClear));
        game.KillPack();
        Assert.Contains("HP 60", game.TextOf("Game_BossStart"));
        Assert.Equal(("Back_Boss", false), (game.Sounds.Music, game.IsShown("Area_Wave")));
        // Lets the countdown run almost to zero, so that the win comes at the last moment and must
        // not be followed by a loss.
        game.WaitUntil(() => game.Get<BossTime>().timeTemp < 0.02);

        game.KillPack();

        Assert.True(game.IsShown("Game_BossTrue"));
        game.WaitForPack();
        Assert.Equal(("Back_Battle", false), (game.Sounds.Music, game.IsShown("BossTime")));
        Assert.Single(game.Sounds.Played, "BackFX_BossTrue");
        game.Restart(crash: true);
        game.WaitForPack();
        // The game crashed after the win, so the next fight, the box and the quest count must
        // already have been saved.
        Assert.Equal((6, 1, 1), (Fight.Current, Fight.Boxes, UserBundle.Get_QuestCount()));
    }

    [Theory]
    [InlineData(5, 1, false)]
    [InlineData(10, 6, false)]
    [InlineData(10, 6, true)]
    public void A_loss_goes_back_to_the_stages_first_fight(double boss, double first, bool quitsAtOnce)
    {
        using var game = Fight.At(boss);
        var theme = game.Get<BackgroundMgr>().Shown;
        // This wait and the next fall on either side of the 20 s limit.
        game.Wait(19.9);
        Assert.False(game.IsShown("Game_BossFalse"));
        game.Wait(0.2);
        Assert.True(game.IsShown("Game_BossFalse"));

        // Quitting right after the loss must lead to the same fight as watching it through.
        if (quitsAtOnce)
        {
            game.Restart();
        }

        game.WaitForPack();

        Assert.Equal((first, 0, false), (Fight.Current, Fight.Boxes, game.IsShown("BossTime")));
        Assert.Equal(
            ["BackFX_BossShow", "BackFX_BossFalse"], game.Sounds.Played.Where(clip => clip.Contains("FX_Boss")));
        // The container must hold just the listed enemies, with nothing of the lost boss among
        // them.
        Assert.Equal(GameMgr.enemyList, game.Get<WaveMgr>().packMain.Children);

        // Replaying a stage after the first walks into it again, and the scenery moves on.
        Assert.Equal(first > 1, game.Get<BackgroundMgr>().Shown != theme);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(11)]
    public void Resuming_just_after_a_boss_plays_no_boss_and_no_win(double fight)
    {
        using var game = Fight.At(fight);

        Assert.Equal((fight, 0), (Fight.Current, Fight.Boxes));
        Assert.DoesNotContain(game.Sounds.Played, clip => clip.Contains("Boss"));
    }

    [Fact]
    public void The_boss_of_stage_100_stops_the_time_attacks_clock()
    {
        // 3725 s is 1 h, 2 min and 5 s. The pattern below leaves the seconds open because the
        // clock runs on while the fight loads.
        using var game = Fight.At(500, () => GameDriver.StartTimeAttack(secondsAgo: 3725));
        Assert.False(game.IsShown("TimeAttack"));
        // The clock stays hidden until the season is on, and one step is enough to show it.
        WeekRankBundle.isSeason = true;
        game.Step();
        Assert.Matches(@"^Time Attack\n1 : 02 : \d\d$", game.TextOf("TimeAttack"));

        game.KillPack();
        game.Wait(2);
        var stopped = game.TextOf("TimeAttack");
        game.Wait(5);

        Assert.StartsWith("Time Attack cleared!", stopped);
        Assert.Equal(stopped, game.TextOf("TimeAttack"));
        game.Wait(5);
        Assert.False(game.IsShown("TimeAttack"));
    }

    [Fact]
    public void The_relic_lengthens_the_countdown_and_a_story_page_stops_it()
    {
        using var game = Fight.At(5, () => GameDriver.OwnRelic(RelicType.AddBossTime, 4));
        game.Wait(2);
        ScenarioBundle.Set_isOpen(true);
        game.Wait(30);

        // The relic at level 4 adds 4 s to the 20. Two seconds ran before the page opened, and the
        // 30 behind it take nothing: 24 - 2 = 22.
        Assert.Equal(22, game.Get<BossTime>().timeTemp, tolerance: 0.05);
    }

    [Fact]
    public void Of_ten_chests_one_is_gold_two_are_silver_and_seven_bronze()
    {
        var dice = new LoadedDice();
        using var game = Fight.At(Fight.Tough, dice: dice);

        // Loads each outcome from 0 to 9 once, so the tally gives the exact odds without relying
        // on chance.
        for (var thrown = 0; thrown < 10; thrown++)
        {
            dice.Load(thrown);
            game.Get<WaveMgr>().Create_BossGiftBox();
        }

        Assert.Equal((1, 2, 7), (UserBundle.Get_GiftGold(), UserBundle.Get_GiftSilver(), UserBundle.Get_GiftBronze()));
    }
}
