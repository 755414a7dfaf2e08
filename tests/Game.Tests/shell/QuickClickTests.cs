namespace Tapward.Tests.Shell;

/// <summary>
/// A second click soon after the first, on the same spot, reaches only the button that took the first: never one that
/// the first click brought there, nor one that a closing page uncovered. The gap runs from the end of the first click
/// to the next press, and 0.3 s is still inside it.
/// </summary>
public sealed class QuickClickTests
{
    private const string LevelUp = "SObj_Hero_0/Bt_Hero_LevelUp_1";

    private static OptionBase.HeroSkillData FirstCrewSkills => HeroSkillHaveBundle.Get_HeroSkillHaveData(1);

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.15, false)]
    [InlineData(0.3, false)]
    [InlineData(0.35, true)]
    public void The_wake_up_that_a_last_level_brings_waits_for_a_click_of_its_own(double gap, bool isWoken)
    {
        using var game = Crew(1e16, [999]);
        var price = Math.Floor(50 * Math.Pow(1.03, 999));

        game.QuickClicks(LevelUp, gap);

        Assert.Equal((1000, isWoken ? 2 : 1), (game.Roster[1].lv, FirstCrewSkills.limitSkillLv));
        if (!isWoken)
        {
            Assert.Equal(1e16 - price, game.Gold, tolerance: price * 1e-9);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15)]
    [InlineData(0.3)]
    public void A_hire_clicked_twice_hires_at_level_one(double gap)
    {
        using var game = Crew(1000);

        game.QuickClicks("SObj_Hero_0/Bt_Hero_Higher", gap);

        Assert.Equal((2, 1, 950), (game.Roster.Count, game.Roster[1].lv, game.Gold));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15)]
    [InlineData(0.3)]
    public void A_wake_up_clicked_twice_buys_no_level(double gap)
    {
        using var game = Crew(1e16, [1000]);

        game.QuickClicks("SObj_Hero_0/Bt_Hero_WakeUp", gap);

        Assert.Equal((1000, 2), (game.Roster[1].lv, FirstCrewSkills.limitSkillLv));
        Assert.True(game.IsShown(LevelUp));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15)]
    [InlineData(0.3)]
    public void Opening_a_skill_with_a_double_click_buys_its_first_level_only(double gap)
    {
        using var game = GameDriver.InBattle(1e12, () => GameDriver.SetOwnLevel(500));
        game.Click("Tab_Skill");
        game.Wait(0.3);

        game.QuickClicks("SObj_Skill/Bt_Skill_OpenSkill", gap);

        Assert.Equal(1, UserSkillHaveBundle.Get_UserSkillHaveData(0).userSkillLv);
        Assert.True(game.IsShown("SObj_Skill/Bt_Skill_Upgrade"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15)]
    [InlineData(0.3)]
    public void A_sale_that_closes_every_page_lets_nothing_beneath_take_the_second_click(double gap)
    {
        OptionBase.WeaponData prize = null!;
        using var game = GameDriver.InBattle(0, () => prize = WeaponBaseBundle.Grant_WeaponData(60000)!);
        game.HoldBattle();
        WeaponDetails.OpenReward(game.Pages, prize);
        game.Click("Bt_Event_SellCheck");
        game.Click("Bt_Event_Pop_SellItem");
        game.Wait(0.5);

        game.QuickClicks("Pop_ShopSellItem/Bt_Event_Sell", gap);

        Assert.Equal("", game.OpenPages);
        Assert.Empty(GameDriver.Bag);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15)]
    [InlineData(0.3)]
    public void Quick_clicks_on_one_level_up_all_count_and_bring_the_strip(double gap)
    {
        using var game = Crew(1e6, [1]);

        game.QuickClicks(LevelUp, gap, times: 4);

        Assert.Equal(5, game.Roster[1].lv);
        Assert.True(game.IsShown("SObj_Hero_0/Bt_Hero_LevelUp_10"));
    }

    private static GameDriver Crew(double gold, double[]? levels = null)
    {
        var game = GameDriver.InBattle(gold, () => GameDriver.HireCrew(levels ?? []));
        game.HoldBattle();
        game.Click("Tab_Hero");
        game.Wait(0.3);
        return game;
    }
}
