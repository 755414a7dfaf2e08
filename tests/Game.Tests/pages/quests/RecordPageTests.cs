/*
 * Checks the achievement and statistics pages against counters written straight into the saved
 * data. AtAchievements runs the given setup, then reaches the achievements by way of the skill
 * tab, whose newIcon shows that something can be claimed. Claims are followed into the crew's
 * damage and, like the booked play time, through a crash.
 */
namespace Tapward.Tests.Pages.Quests;

public sealed class RecordPageTests
{
    [Fact]
    public void A_claimed_achievement_strengthens_the_crew_at_once_and_survives_a_crash()
    {
        using var game = AtAchievements(() =>
        {
            GameDriver.StartAtFight(401);
            GameDriver.HireCrew(1, level: 40);
            AchieveBundle.Set_AchieveDataCnt(AchieveType.MonsterKill, 50);
        });
        Assert.Equal(220, HeroBundle.Get_CrewDPS());
        Assert.True(game.Get<Page_Skill>().newIcon.ActiveSelf);
        Assert.False(game.CanClick("Bt_Achievement_Takeit", (int)AchieveType.BossClear));

        game.Click("Bt_Achievement_Takeit");

        // One point is worth one percent: 220 * 1.01 = 222.2, which is rounded up to 223. The
        // counter starts again from 0 for the next tier of 200.
        Assert.Equal(("+1%", 223), (game.Get<Page_Achievement>().txtDps.Value, HeroBundle.Get_CrewDPS()));
        Assert.Contains("Defeat 200 enemies\n0/200", game.TextOf("SObj_Achievement"));
        Assert.False(game.Get<Page_Skill>().newIcon.ActiveSelf);

        game.Click("Page_Achievement/Close");
        game.Click("Bt_Event_Page_Achievement");
        // Opening the page a second time must not add a second set of rows.
        Assert.Equal(9, GameDriver.FindAll("SObj_Achievement").Count());

        game.Restart(crash: true);
        Assert.Equal((1, 223), (AchieveBundle.Get_AchievePoint(), HeroBundle.Get_CrewDPS()));
    }

    [Fact]
    public void The_last_tier_pays_once_and_then_shows_as_done()
    {
        using var game = AtAchievements(() =>
        {
            AchieveBundle.Set_AchieveData(AchieveBundle.Create_AchieveData(8)!);
            // The largest int meets whatever count the last tier asks for.
            AchieveBundle.Set_AchieveDataCnt(AchieveType.MonsterKill, int.MaxValue);
        });
        var row = game.Get<SObj_Achievement>();

        game.Click("Bt_Achievement_Takeit");
        // The direct call tries to claim again past the button; a second payment would lift the
        // bonus above 9%.
        row.Bt_Event_Takeit();

        Assert.Equal(("+9%", true), (game.Get<Page_Achievement>().txtDps.Value, row.btMax.IsActive));
        Assert.False(game.CanClick("Bt_Achievement_Takeit"));
    }

    [Fact]
    public void Statistics_show_each_count_in_its_place_and_book_the_play_time_once()
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            GameDriver.SetOwnLevel(10);
            UserBundle.Set_RollBackCount(3);
            UserBundle.Set_PlayTime(TimeSpan.FromHours(24).Ticks);
            for (var kind = GoogleAchieveKind.MonsterKill; kind <= GoogleAchieveKind.QuestClear; kind++)
            {
                // Every counter gets its own value, 10 plus its kind, so two swapped lines on the
                // page would be noticed.
                UserBundle.Set_GoogleAchieveCount(kind, 10 + (int)kind);
            }
        });
        Balance.OwnRelicWorth(RelicType.AddCritical, 0.07);
        // The relic was given behind the game's back, so the combat values are worked out anew
        // before the page shows the 7 %.
        HeroBundle.Set_CombatValues();
        UserBundle.Set_GameStartTime();
        game.Clock.Advance(new TimeSpan(1, 1, 1));

        // Opening the page books the time since the start. The second opening, with the clock
        // unmoved, must add nothing: 24h + 1h1m1s stays 25h1m1s, or 90061 seconds.
        for (var i = 0; i < 2; i++)
        {
            game.Pages.PageOpen<Page_Stat>(new Page_Stat.OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start });
        }

        var shown = game.TextOf("Page_Stat").Replace('\n', '|');
        Assert.Contains(
            "Tap damage|16|Crew damage per second|0|Critical chance|7 %|Critical damage|32|Kuro's level|10", shown);
        Assert.Contains(
            "Enemies defeated|10|Bosses beaten|11|Kuro's level-ups|12|Taps|14|Crew level-ups|15|Blessings|16|"
            + "Weapons from the shop|17|Quests finished|18|Time played|25h1m1s|Rollbacks|3",
            shown);
        game.Restart(crash: true);
        Assert.Equal(90061, UserBundle.Get_PlayTime() / TimeSpan.TicksPerSecond);
    }

    private static GameDriver AtAchievements(Action arrange)
    {
        var game = GameDriver.InBattle(arrange: arrange);
        game.Click("Tab_Skill");
        game.Click("Bt_Event_Page_Achievement");
        return game;
    }
}
