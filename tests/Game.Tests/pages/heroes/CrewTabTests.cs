/*
 * Plays through the crew tab: hiring, single and bulk level-ups, wake-ups and passive skills, with
 * the prices and limits of each. The tests start from Crew, which hires heroes at given levels,
 * stops the battle so that gold changes only through the test, and opens the tab. They then click
 * buttons or call a row's handlers directly, and compare levels, gold and skills, often after a
 * restart to see what was saved. Roster[0] is there before any hire, so the first crew hero is
 * Roster[1].
 */
namespace Tapward.Tests.Pages.Heroes;

/// <summary>The first crew hero costs 50, and its level from L costs 50 x 1.03^L, rounded down.</summary>
public sealed class CrewTabTests
{
    private const string LevelUp = "SObj_Hero_0/Bt_Hero_LevelUp_1";
    private const string PlusTen = "SObj_Hero_0/Bt_Hero_LevelUp_10";

    [Fact]
    public void Hiring_takes_the_price_offers_the_next_hero_and_survives_a_crash()
    {
        using var game = Crew(gold: 60, arrange: () => NavigationBundle.Set_isShow(NavigationType.FirstHireCost));
        Assert.Contains("Joins with DPS\n6", game.TextOf("SObj_Hero_0"));

        game.Click("Bt_Hero_Higher");

        Assert.True(game.IsShown(LevelUp) && game.IsShown("SObj_Hero_1/Bt_Hero_Higher"));
        Assert.Equal("6", game.Pages.botHero.txt_Dps.Value);
        game.Restart(crash: true);
        // The hire takes 50 of the 60 gold. The roster counts two because it already has one
        // member without any crew.
        Assert.Equal((2, 10), (game.Roster.Count, game.Gold));
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void The_first_hire_is_taught_once_the_catalogue_price_is_there(double gold, bool isTaught)
    {
        using var game = GameDriver.InBattle(gold, tutorials: true, arrange: () =>
        {
            TutorialBundle.SaveSet_Tutorial((int)TutorialType.IntroAfter);

            // A cheaper hire does not bring the lesson any sooner.
            GameDriver.OwnRelic(RelicType.ReduceHeroHireCost, 10);
        });

        game.Click("Tab_Hero");

        // The relic brings the price to 49 or less, so the hire is affordable in both cases. The
        // lesson still waits for the full 50.
        Assert.InRange(game.Get<SObj_Hero>().hireCost, 1, 49);
        Assert.Equal(isTaught, game.IsShown("Page_Tutorial"));
        Assert.Equal(isTaught, ScenarioBundle.Get_isOpen());
    }

    [Fact]
    public void The_last_hire_leaves_nobody_to_hire_and_the_book_knows_it()
    {
        // Eighteen of the nineteen heroes are hired, so the tab offers exactly one more and the
        // book's last row, index 18, is the one not hired.
        using var game = Crew(1e100, [.. Enumerable.Repeat(1.0, 18)]);
        game.ScrollTo(game.Find("Bt_Hero_CharaterBook"));
        game.Click("Bt_Hero_CharaterBook");
        Assert.Contains("Not hired", game.TextOf("SObj_CharacterBook", 18));
        game.Click("Page_CharacterBook/Close");

        game.Click("Bt_Hero_Higher");
        game.Click("Bt_Hero_CharaterBook");

        Assert.False(game.IsShown("Bt_Hero_Higher"));
        Assert.Equal(19, GameDriver.FindAll("SObj_CharacterBook").Count());
        Assert.DoesNotContain("Not hired", game.TextOf("Page_CharacterBook"));
    }

    [Theory]
    [InlineData(51, 2, 0)]
    [InlineData(50, 1, 50)]
    public void A_level_needs_its_whole_price(double gold, double level, double left)
    {
        using var game = Crew(gold, [1]);
        Assert.Equal(level == 2, game.CanClick(LevelUp));
        game.Sounds.Played.Clear();

        // Called directly because the button is disabled when the gold is short; the handler has
        // to refuse by itself. From level 1 the price is 50 x 1.03 = 51.5, rounded down to 51.
        game.Get<SObj_Hero>().Bt_Event_LevelUp_1();

        // A refusal is silent.
        Assert.Equal((level, left, level == 2), (game.Roster[1].lv, game.Gold, game.Sounds.Played.Count > 0));
    }

    [Fact]
    public void Gold_from_a_kill_reaches_the_rows_below_the_window_as_they_scroll_in()
    {
        using var game = Crew(gold: 0, [.. Enumerable.Repeat(1.0, 18)]);
        var last = game.Find("SObj_Hero_17");
        // With no gold the row's cover is on. It has to go once the row scrolls into view,
        // although the row was outside the window when the gold came in.
        Assert.True(last.Require<SObj_Hero>().maskBt.ActiveSelf);

        // As a drawn frame would, so that the list knows which rows lie in its window.
        Canvas.LayOut();

        // Just enough for the last hero's level, but for the gold of the kill.
        UserBundle.Set_GoldCoin(last.Require<SObj_Hero>().lvCostAry[0]);
        game.KillPack();

        Assert.True(game.CanClick("SObj_Hero_17/Bt_Hero_LevelUp_1"));
    }

    [Fact]
    public void Quick_clicks_bring_the_strip_and_no_other_button_ever_takes_a_clicked_place()
    {
        using var game = Crew(1100, [1]);
        var single = game.Find(LevelUp);
        game.Click(single);
        var place = Canvas.BoundsOf(single).Center;
        // The pause separates the first click from the four quick ones that follow, so it does not
        // count towards bringing the strip.
        game.Wait(1.1);
        for (var i = 0; i < 4; i++)
        {
            Assert.False(game.IsShown(PlusTen));
            game.Click(single);
        }

        game.Wait(0.5);
        // The single button must still be under the pointer once the strip is there, or a player
        // clicking fast would buy ten levels by accident.
        Assert.Equal(single, Canvas.TargetAt(place));
        Assert.False(game.CanClick("SObj_Hero_0/Bt_Hero_LevelUp_100"));
        var strip = Canvas.BoundsOf(game.Find(PlusTen)).Center;
        game.Tap(strip);

        // 51 + 53 + 54 + 56 + 57 for the single levels and 684 for the ten leave too little for ten more.
        Assert.Equal((16, 145), (game.Roster[1].lv, game.Gold));
        Assert.False(game.IsShown(PlusTen));
        // When the strip goes, its place must not be taken by another button, for the same reason.
        Assert.Null(Canvas.TargetAt(strip)!.Get<Button>());
        // Bulk levels count one by one: 5 single levels and 10 from the strip make 15.
        Assert.Equal(15, AchieveBundle.Get_AchieveData(AchieveType.CrewLevelUp).curCnt);
        Assert.Equal(15, UserBundle.Get_GoogleAchieveCount(GoogleAchieveKind.CrewLv));
    }

    [Theory]
    [InlineData(1e9, true)]
    [InlineData(300, false)]
    public void The_strip_comes_only_with_something_to_offer_and_goes_after_three_seconds(double gold, bool comes)
    {
        // With 300 gold the four clicks cost 51 + 53 + 54 + 56 = 214. The 86 left cannot pay for
        // ten levels, so there is nothing to offer.
        using var game = Crew(gold, [1]);
        for (var i = 0; i < 4; i++)
        {
            game.Click(LevelUp);
        }

        game.Wait(2.8);
        Assert.Equal(comes, game.IsShown(PlusTen));
        game.Wait(0.4);
        Assert.False(game.IsShown(PlusTen));
    }

    /// <summary>
    /// Without a wake-up the limit is 1000: ten levels from 990 reach it exactly, while from 995
    /// they would end at 1005 and are refused whole, not cut to five. With nine wake-ups, 300
    /// levels from 9700 reach 10000 and from 9701 they are refused.
    /// </summary>
    [Theory]
    [InlineData(990, 0, RecheckEvent.Bt_Hero_LevelUp_10, 1000)]
    [InlineData(995, 0, RecheckEvent.Bt_Hero_LevelUp_10, 995)]
    [InlineData(1000, 0, RecheckEvent.Bt_Hero_LevelUp_1, 1000)]
    [InlineData(500, 0, RecheckEvent.Bt_Hero_WakeUp, 500)]
    [InlineData(500, 0, RecheckEvent.Bt_Hero_Higher, 500)]
    [InlineData(9700, 9, RecheckEvent.Bt_Hero_LevelUp_300, 10000)]
    [InlineData(9701, 9, RecheckEvent.Bt_Hero_LevelUp_300, 9701)]
    [InlineData(9999, 9, RecheckEvent.Bt_Hero_LevelUp_1, 9999)]
    public void Limits_hold_even_past_a_cover(double level, double wakeUps, RecheckEvent sent, double after)
    {
        using var game = Crew(1e135, [level], () => HeroSkillHaveBundle.Set_HeroSkillWakeup(1, level, wakeUps));
        var row = game.Get<SObj_Hero>();

        // Small enough for any payment to show.
        UserBundle.Set_GoldCoin(level < 9000 ? 1e20 : game.Gold);
        // A double keeps about 16 digits. Ten levels from 990 cost roughly 3e15, which shows in
        // 1e20 but would vanish in 1e135.
        var gold = game.Gold;
        // Sent straight to the row, as if the press had got past the cover, so the handler's own
        // checks are what is tested.
        row.Call_OnRecheck(sent);

        // Nor is anybody hired twice.
        Assert.Equal((after, after != level, 2), (game.Roster[1].lv, game.Gold < gold, game.Roster.Count));
    }

    [Fact]
    public void A_wake_up_buys_the_missing_skills_and_opens_the_next_thousand_levels()
    {
        using var game = Crew(1e16, [1000], () => HeroSkillHaveBundle.Set_HeroSkillHaveData(1, 1000, 1, 5));
        game.Click("Bt_Hero_Hero_Info");
        // The page shows one level less than the stored 1000.
        Assert.Equal("Lv 999", game.Get<Area_HeroInfo>().txtLv.Value);
        game.Click("Page_Hero_Info/Close");

        game.Click("Bt_Hero_WakeUp");

        // 50 x 1.04^n, rounded up, for n = 10, 100, 200, 400 and 600.
        Assert.Equal(830_465_000_000, 1e16 - game.Gold, tolerance: 1e9);
        Assert.All(game.Get<SObj_Area_HeroSkill>().IconAry, icon => Assert.False(icon.objOff.ActiveSelf));
        game.Click(LevelUp);
        game.Restart(crash: true);
        // Level 1001 lies beyond the old limit of 1000, so it can be bought only after the
        // wake-up, and both have to survive the restart.
        Assert.Equal((1001, 2), (game.Roster[1].lv, HeroSkillHaveBundle.Get_HeroSkillHaveData(1).limitSkillLv));
    }

    [Fact]
    public void A_wake_up_that_buys_alchemy_shows_in_the_gold_of_the_fight()
    {
        // Only the third hero stands at level 1000, so the wake-up button clicked below is that
        // hero's.
        using var game = Crew(1e30, [1, 1, 1000], () => GameDriver.StartAtFight(42));
        var shown = game.Get<Area_MainStats>().txt_WaveCoin;
        var before = shown.Value;

        game.Click("Bt_Hero_WakeUp");

        Assert.NotEqual(before, shown.Value);
    }

    [Fact]
    public void A_passive_skill_is_sold_once_as_soon_as_the_gold_is_there_and_shows_in_the_header()
    {
        // The first skill costs 50 x 1.04^10 = 74.01, rounded up to 75, so 74 gold is one short.
        using var game = Crew(74, [10]);
        Balance.SetCrewSkillStrength(hero: 1, slot: 0, 1);
        game.Click("Bt_Hero_Hero_Info");
        var header = game.Get<Area_HeroInfo>();
        Assert.EndsWith(" 55", header.txtDps.Value);
        Assert.False(game.CanClick("Bt_Info_SkillLevelUp"));

        UserBundle.Set_GoldCoin(75);
        game.Click("Bt_Info_SkillLevelUp");
        // A strength of 1 adds the whole damage once more: 55 becomes 110.
        Assert.Equal((0, "Crew damage 110"), (game.Gold, header.txtDps.Value));

        UserBundle.Set_GoldCoin(1e20);
        // Plenty of gold and a press on each row must change nothing: the first skill is not sold
        // twice, and the level keeps the others locked.
        game.Find("Page_Hero_Info").GetAll<SObj_Hero_Info>().ToList().ForEach(row => row.Bt_Event_SkillLevelUp());
        Assert.Equal([1, 0, 0, 0, 0, 0], HeroSkillHaveBundle.Get_HeroSkillHaveData(1).skillLv);
        Assert.Contains("1010", game.TextOf("SObj_Hero_Info/Locked"));
    }

    [Fact]
    public void A_wake_up_after_part_of_a_tier_charges_for_the_rest_and_raises_each_skill_once()
    {
        using var game = Crew(1e45, [2000], () => HeroSkillHaveBundle.Set_HeroSkillWakeup(1, 2000, 1));
        game.Click("Bt_Hero_Hero_Info");
        var rows = game.Find("Page_Hero_Info").GetAll<SObj_Hero_Info>();
        // Two of the six skills are bought by hand, so the wake-up has to charge for the remaining
        // four only and must not raise these two again.
        rows.Take(2).ToList().ForEach(row => row.Bt_Event_SkillLevelUp());
        var skills = HeroSkillHaveBundle.Get_HeroSkillHaveData(1);

        // The tier is the least bought skill's level plus one, before and after a restart.
        Assert.Equal(skills.skillCost[2..].Sum(), game.Get<SObj_Hero>().allSkillCost);
        // The restart makes the row work out its tier from the saved skills instead of from what
        // it remembers.
        game.Restart(crash: true);
        game.Click("Tab_Hero");
        game.Click("Bt_Hero_WakeUp");

        Assert.Equal([2, 2, 2, 2, 2, 2], HeroSkillHaveBundle.Get_HeroSkillHaveData(1).skillLv);
    }

    /// <summary>The crew tab, open over a battle that stands still so that no gold comes in.</summary>
    private static GameDriver Crew(double gold, double[]? levels = null, Action? arrange = null)
    {
        var game = GameDriver.InBattle(gold, () =>
        {
            // One hero is hired for each level given. The test's own arrangement runs afterwards,
            // so it can change the skills of heroes that already exist.
            GameDriver.HireCrew(levels ?? []);
            arrange?.Invoke();
        });
        game.HoldBattle();
        game.Click("Tab_Hero");
        game.Wait(0.3);
        return game;
    }
}
