/*
 * Checks what levelling the own hero and learning skills do to the saved game and to the skill
 * tab, plus the pages reached from it and the offline reward. Skills sets the hero's level and any
 * extra state through InBattle's arrange step, then opens the tab. Purchases are read back after
 * Restart(crash: true), so a result counts only if it was already saved when the game died.
 */
namespace Tapward.Tests.Pages.Heroes;

/// <summary>The own hero's level from L costs 15 x 1.06^L.</summary>
public sealed class SkillTabTests
{
    [Fact]
    public void A_level_raises_the_tap_damage_counts_for_the_quest_and_survives_a_crash()
    {
        // The 15 coins cover exactly one level, which is why the button must be dead afterwards
        // and the restarted game holds level 2 with no gold.
        using var game = Skills(gold: 15, level: 1, () => GameDriver.TakeQuest(QuestType.KuroLevelup));
        Assert.True(game.IsShown("SObj_UserHero/Arrow"));

        game.Click("Bt_Skill_LevelUp_1");

        Assert.Equal("2", game.Get<SObj_UserHero>().txt_Damage.Value);
        Assert.Equal(1, UserBundle.Get_QuestCount());
        Assert.Equal(1, AchieveBundle.Get_AchieveData(AchieveType.KuroLevelUp).curCnt);
        Assert.False(game.CanClick("Bt_Skill_LevelUp_1"));
        game.Restart(crash: true);
        Assert.Equal((2, 0), (game.Roster[0].lv, game.Gold));
    }

    /// <summary>
    /// Steps add up plainly: 9988 + 300 = 10288 and 9998 + 1 = 9999, while 9989 stays put although
    /// ten more would give 9999. RowMax is expected from 9999 upwards, so 10288 counts as maxed
    /// too.
    /// </summary>
    [Theory]
    [InlineData(9988, RecheckEvent.Bt_Skill_LevelUp_300, 10288)]
    [InlineData(9989, RecheckEvent.Bt_Skill_LevelUp_10, 9989)]
    [InlineData(9998, RecheckEvent.Bt_Skill_LevelUp_1, 9999)]
    [InlineData(9999, RecheckEvent.Bt_Skill_LevelUp_1, 9999)]
    public void Levelling_ends_at_the_maximum(double level, RecheckEvent sent, double after)
    {
        using var game = Skills(1e270, level);

        game.Get<SObj_UserHero>().Call_OnRecheck(sent);

        Assert.Equal((after, after >= 9999), (game.Roster[0].lv, game.IsShown("SObj_UserHero/RowMax")));
    }

    /// <summary>
    /// Level -1 means the skill is not learnt. The price must be exceeded, not just met: 110 gold
    /// against a price of 110 buys nothing, 111 leaves 1. Raising it needs hero level 80 and costs
    /// 6300, so 9000 leaves 2700.
    /// </summary>
    [Theory]
    [InlineData(9, -1, 1000, SObj_Skill.ButtonKind.First, -1, 1000)]
    [InlineData(10, -1, 110, SObj_Skill.ButtonKind.Open, -1, 110)]
    [InlineData(10, -1, 111, SObj_Skill.ButtonKind.Open, 1, 1)]
    [InlineData(79, 1, 9000, SObj_Skill.ButtonKind.LvLimit, 1, 9000)]
    [InlineData(80, 1, 9000, SObj_Skill.ButtonKind.Level, 2, 2700)]
    [InlineData(500, 7, 1e13, SObj_Skill.ButtonKind.Max, 7, 1e13)]
    public void A_skill_needs_its_level_and_more_gold_than_its_price(
        double level, double skillLevel, double gold, SObj_Skill.ButtonKind kind, double after, double left)
    {
        using var game = Skills(gold, level);
        (Thunder.limitLevel[0], Thunder.limitCost[0]) = (10, 110);
        (Thunder.limitLevel[1], Thunder.limitCost[1]) = (80, 6300);
        UserSkillHaveBundle.Set_UserSkillHaveData(Thunder, skillLevel);
        // The limits and the skill level were changed after the tab was drawn, so the page is
        // renewed before buttonKind is read.
        game.Pages.botSkill.Renewal_Page_Skill();
        var row = game.Get<SObj_Skill>();
        Assert.Equal(kind, row.buttonKind);

        if (after != skillLevel)
        {
            game.Click(skillLevel < 0 ? "Bt_Skill_OpenSkill" : "Bt_Skill_Upgrade");
        }
        else
        {
            // Earlier clicks may have left sounds in the list. Clearing it makes an empty list
            // prove that the refused press stayed silent.
            game.Sounds.Played.Clear();
            row.Bt_Event();
            Assert.Empty(game.Sounds.Played);
        }

        game.Restart(crash: true);
        Assert.Equal((after, left), (Thunder.userSkillLv, game.Gold));
    }

    [Fact]
    public void Level_ten_brings_its_tutorial_once()
    {
        using var game = GameDriver.InBattle(1000, tutorials: true, arrange: () =>
        {
            GameDriver.SetOwnLevel(8);
            TutorialBundle.SaveSet_Tutorial((int)TutorialType.IntroAfter);
        });
        game.Click("Tab_Skill");
        // From level 8 the three clicks reach 9, 10 and 11, and the tutorial may appear at 10
        // alone.
        foreach (var isDue in new[] { false, true, false })
        {
            game.Click("Bt_Skill_LevelUp_1");
            Assert.Equal(isDue, game.IsShown("Page_Tutorial"));
            if (isDue)
            {
                game.Back();
                game.Click("Tab_Skill");
            }
        }
    }

    [Theory]
    [InlineData("Bt_Event_Page_Achievement", "Page_Achievement", true)]
    [InlineData("Bt_Event_Page_Inventory", "Page_Inventory", false)]
    [InlineData("Bt_Skill_RollBack", "Page_RollBack", true)]
    public void The_tab_leads_to_its_pages(string button, string page, bool staysOpen)
    {
        using var game = Skills(0, 200);

        game.Click(button);

        Assert.Equal((true, staysOpen), (game.IsShown(page), game.IsShown("Page_Skill")));
    }

    /// <summary>
    /// In doubles 0.07 * 100 gives 7.000000000000001, which must not reach the text.
    /// </summary>
    [Fact]
    public void Percentages_show_no_rounding_noise() => Assert.Equal("7%", Figures.Describe("{0}%", 0.07 * 100));

    [Theory]
    [InlineData("Page_ReConnect/Bt_Event_GetReconnectCoin")]
    [InlineData("Page_ReConnect/Close")]
    [InlineData(null)]
    public void The_offline_reward_is_paid_once_on_every_way_out(string? button)
    {
        using var game = GameDriver.InBattle();
        game.Restart(TimeSpan.FromHours(1), interruptions: true);
        game.WaitUntil(() => game.IsShown("Page_ReConnect"));
        // The page and the amount are taken before leaving, so the handler can be called again on
        // the closed page; a second payment would make the gold differ from the reward.
        var (page, reward) = (game.Get<Page_ReConnect>(), UserBundle.Get_ReConnectCoin());

        if (button is null)
        {
            game.Back();
        }
        else
        {
            game.Click(button);
        }

        Assert.False(game.IsShown("Page_ReConnect"));
        page.Bt_Event_GetReconnectCoin();
        game.Restart(crash: true);
        Assert.True(reward >= 5);
        Assert.Equal(reward, game.Gold);
    }

    /// <summary>
    /// Looked up on each use, so after a restart it reads the reloaded data instead of an object
    /// from the game that died.
    /// </summary>
    private static OptionBase.UserSkillData Thunder => UserSkillHaveBundle.Get_UserSkillHaveData(0);

    private static GameDriver Skills(double gold, double level, Action? arrange = null)
    {
        var game = GameDriver.InBattle(gold, () =>
        {
            GameDriver.SetOwnLevel(level);
            arrange?.Invoke();
        });
        game.Click("Tab_Skill");
        return game;
    }
}
