/*
 * Follows the fights from one pack to the next: progress, gold, stages, themes and the pages that
 * hold a pack back. KillPack ends the current pack, WaitForPack runs the game until the next one
 * has arrived, and Fight.Current tells which fight is on. Some tests leave the killing to taps or
 * to the crew to show that play goes on without the driver's help. The last test turns to the HUD,
 * whose buttons open pages and hide the guiding arrows.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Tests.Battle;

public sealed class WaveTests
{
    [Fact]
    public void Taps_clear_the_first_fight_for_its_gold_and_a_crash_resumes_at_the_second()
    {
        using var game = Fight.At(1, () => GameDriver.TakeQuest(QuestType.MonsterKill));
        var enemies = GameMgr.enemyList.Count;
        Assert.Contains("STAGE 1\n", game.TextOf("GameUI_Stage"));
        Assert.EndsWith("1  / 5\nENEMY HP : 12 / 12", game.TextOf("GameUI_Stage"));

        // The pack has 12 hit points and a tap takes one. One spare tap per enemy covers uneven
        // shares: five enemies with 2.4 each would need 3 taps apiece, 15 in all, within the 17
        // given.
        game.TapField(12 + enemies);

        // Fight 1 is worth half a coin, which every enemy rounds up to one.
        Assert.Equal((2, enemies, enemies), (Fight.Current, game.Gold, UserBundle.Get_QuestCount()));
        Assert.Equal(enemies, AchieveBundle.Get_AchieveData(AchieveType.MonsterKill).curCnt);
        // After the crash the fight number and the gold can only come from what was saved during
        // play.
        game.Restart(crash: true);
        game.WaitForPack();
        Assert.Equal((2, $"{enemies}"), (Fight.Current, game.TextOf("Area_Money")));
    }

    [Fact]
    public void The_crew_alone_fights_on_through_bosses_and_leaves_no_litter()
    {
        using var game = Fight.At(1, () => GameDriver.HireCrew(6, level: 50));
        // Counted before the fighting, so any node left at the root of the scene by 16 fights
        // shows up as a difference.
        var roots = Scene.Roots.Count;

        game.WaitUntil(() => Fight.Current == 17, limitSeconds: 180);

        // A stage has five fights: 16 finished fights complete three stages, giving 3 boxes, and
        // fight 17 lies in the fourth.
        Assert.Equal((3, 4), (Fight.Boxes, UserBundle.Get_HigeStage()));
        Assert.Equal(roots, Scene.Roots.Count);
        game.Wait(1.6);
        Assert.Empty(game.Get<WaveMgr>().packDie.Children);
    }

    [Fact]
    public void A_pack_killed_on_its_way_in_leaves_the_next_one_within_the_crews_reach()
    {
        using var game = Fight.At(1, () => GameDriver.HireCrew(1, level: 50));
        game.KillPack();
        // No wait in between, so this second kill strikes the pack while it is still walking in.
        game.KillPack();
        game.WaitForPack();

        Assert.All(GameMgr.enemyList, enemy => Assert.InRange(enemy.Position.Z, 4, 7));
        // The two kills lead to fight 3; getting to 4 takes a pack that the crew defeats by
        // itself.
        game.WaitUntil(() => Fight.Current == 4, limitSeconds: 15);
    }

    [Fact]
    public void Every_hero_can_hit_every_slot_of_a_pack()
    {
        using var game = Fight.At(2002, () => GameDriver.HireCrew(19));
        var enemy = GameMgr.enemyList[0];
        // With the others dead, the crew can aim only at the enemy that is moved from slot to
        // slot. It has to survive, or the next pack would come.
        GameMgr.enemyList.Skip(1).ToList().ForEach(other => other.Require<EnemyHP>().Attacked(double.MaxValue));
        foreach (var slot in TableMgr.instance.posEnemyBaseTable.GetAllRecord().Values)
        {
            enemy.LocalPosition = slot.posBody;
            game.Wait(1);
            var crew = GameMgr.heroList.Skip(1).ToList();
            // The first second lets shots aimed at the old slot land. Switching the hit effects
            // off then means that an active one was caused by a hit in the new slot.
            crew.ForEach(hero => hero.fxEnd!.SetActive(false));
            game.Wait(1.5);

            Assert.All(crew, hero => Assert.True(hero.fxEnd!.ActiveSelf, $"{hero.Node} missed slot {slot.posIdx}"));
        }
    }

    /// <summary>
    /// Fight 5 ends its stage, so the walk leads into stage 2; fight 3 is followed by 4 in the same
    /// stage.
    /// </summary>
    [Theory]
    [InlineData(5, true, BackThema.Forest03)]
    [InlineData(3, false, BackThema.Forest01)]
    public void Only_the_walk_into_a_new_stage_scrolls_and_changes_the_theme(int fight, bool scrolls, BackThema theme)
    {
        using var game = Fight.At(fight);
        var map = game.Get<BackgroundMgr>();
        var before = map.treeListTop[1].Node.Position;

        game.KillPack();
        game.WaitForPack();

        Assert.Equal((scrolls, theme), (map.treeListTop[1].Node.Position != before, map.Shown));
    }

    [Fact]
    public void The_fight_waits_for_the_offline_reward_and_then_begins()
    {
        using var game = Fight.At(6);
        game.Restart(away: TimeSpan.FromHours(1), interruptions: true);
        game.Wait(3);
        Assert.Empty(GameMgr.enemyList);

        game.Back();
        game.WaitForPack();

        // 6 x 1.017^6 x 0.5 x 0.0278 gold a second, for 3600 seconds.
        Assert.Equal((6, 333), (Fight.Current, game.Gold));
    }

    [Fact]
    public void A_story_page_holds_the_next_pack_until_it_is_closed()
    {
        using var game = Fight.At(5);
        ScenarioBundle.Init_ScenarioData();
        game.KillPack();
        game.Wait(5);
        Assert.True(game.IsShown("Page_Scenario"));
        // After five seconds the pack's node still stands at 8, so the walk has not begun behind
        // the story page.
        Assert.Equal(8, game.Get<WaveMgr>().packMain.Position.Z);

        game.Back();

        game.WaitForPack();
        Assert.Equal(6, Fight.Current);
    }

    [Theory]
    [InlineData("Bt_Event_Page_Mail", "Page_MailBox")]
    [InlineData("Bt_Event_Page_Setting", "Page_Setting")]
    [InlineData("Bt_Event_Pop_Google", "Pop_G")]
    [InlineData("Bt_Event_ArmyRank", "Page_Rank")]
    [InlineData("Bt_Event_WeaponCollection", "Page_WeaponCollection")]
    [InlineData("Bt_Event_pageEGate", "Page_EGate")]
    [InlineData("Bt_Event_Pot", "Page_Pot")]
    [InlineData("Bt_Event_Ranking", "Page_TimeAttack")]
    public void A_button_of_the_hud_opens_its_page_and_holds_the_arrows(string button, string page)
    {
        using var game = GameDriver.InBattle(gold: 20);
        // Without this wait the last assertion would also pass if the arrow had never appeared.
        game.WaitUntil(() => game.IsShown("Arrow_Page_Skill"));

        game.Click("GameUI_User/" + button);

        Assert.Contains(game.Pages.OpenPages, open => open.Node.Name.StartsWith(page, StringComparison.Ordinal));
        Assert.False(game.IsShown("Arrow_Page_Skill"));
    }
}
