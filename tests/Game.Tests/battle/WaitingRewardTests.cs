/*
 * Plays through the moments when a reward page stands between the player and the next fight: after
 * time away, after a rollback, or when crystals arrive during play. ComeBack restarts the game to
 * bring up the offline reward, and ForceTabOverReward lifts a tab above it so that its buttons can
 * be pressed. The tests then disturb the waiting reward and compare the coins, and in some cases
 * the pack or fight that follows.
 */
namespace Tapward.Tests.Battle;

/// <summary>A reward holds the fights up, and nothing done meanwhile may spoil it.</summary>
public sealed class WaitingRewardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quest_claimed_before_the_first_pack_pays_that_packs_gold(bool afterRollback)
    {
        using var game = GameDriver.BeforeRollback();
        // Both branches end with no pack on the field yet, which is the state in which the quest
        // is claimed.
        if (afterRollback)
        {
            game.OpenRollback();
            game.ConfirmRollback();
        }
        else
        {
            ComeBack(game);
        }

        // Writing the count directly makes the quest claimable without playing it.
        UserBundle.Set_QuestCount(int.MaxValue, QuestBundle.Get_CurrentQuest().count);
        var before = game.Gold;

        ForceTabOverReward(game, BotKind.Page_Quest);
        game.Click("Bt_Event_WaveGold");

        // Read before Back(), so that gold coming in once the page closes is kept out of the sum.
        var paid = game.Gold - before;
        game.Back();
        game.WaitForPack();
        // The pack arrives only after the claim, so the expected sum can be taken from its coins
        // only now.
        Assert.Equal(GameMgr.enemyList.Sum(enemy => enemy.Require<EnemyBaseData>().coin), paid);
    }

    [Fact]
    public void A_rollback_under_the_offline_reward_pays_for_the_stage_and_carries_no_gold_over()
    {
        using var game = GameDriver.BeforeRollback();
        ComeBack(game);
        ForceTabOverReward(game, BotKind.Page_Skill);
        game.OpenRollback();

        game.Click("Bt_Event_Rollback");
        Assert.False(game.IsShown("Page_ReConnect"));
        // The rollback count alone is not enough: the battle scene must be running again before
        // its pages can be checked.
        game.WaitUntil(() => UserBundle.Get_RollBackCount() > 0 && ScenePaths.IsIn(SceneLevel.InGame));
        game.Wait(1);

        Assert.True(game.IsShown("Page_RollBack_Complete"));
        game.Back();
        Assert.Equal((0, 25), (game.Gold, UserBundle.Get_DevilCoin()));
    }

    [Fact]
    public void An_offline_reward_that_another_page_replaced_comes_back()
    {
        using var game = GameDriver.BeforeRollback();
        ComeBack(game);
        // Worked out before the popup opens, so a reward that was lost, or paid twice, shows as a
        // difference.
        var due = game.Gold + UserBundle.Get_ReConnectCoin();

        Pop_InvenFull.Open(game.Pages);
        game.Click("Pop_InvenFull/Close");
        game.Wait(0.5);

        game.Click("Bt_Event_GetReconnectCoin");
        Assert.Equal(due, game.Gold);
        game.WaitForPack();
    }

    [Fact]
    public void Offerwall_crystals_that_arrive_during_play_wait_for_the_open_page_and_do_not_stall_the_fights()
    {
        // Starting from 0 makes the final 7 exactly the crystals that were earned.
        using var game = Fight.At(Fight.Tough, () => UserBundle.Set_CrystalCoin(0));
        game.Get<Area_Option>().Bt_Event_Page_Setting();
        game.Get<TapjoyMgr>().HandleEarnedCurrency("crystalCoin", 7);
        game.Wait(1);
        // One second after the crystals arrived the settings page is still up, so their popup did
        // not push it aside.
        Assert.True(game.IsShown("Page_Setting"));

        game.Back();
        game.Wait(0.5);
        game.Click("Pop_AdsReward_Crystal/Ok");
        game.KillPack();
        game.WaitForPack();

        Assert.Equal((7, Fight.Tough + 1), (UserBundle.Get_CrystalCoin(), Fight.Current));
    }

    // A tab opens beneath the reward's mask; the figures must hold without that cover too.
    private static void ForceTabOverReward(GameDriver game, BotKind tab)
    {
        // The enumeration value doubles as the index into botPageList, so the two orders must
        // agree.
        game.Pages.Get_BotBt().Press(tab);
        game.Pages.botPageList[(int)tab].MoveToTop();
    }

    private static void ComeBack(GameDriver game)
    {
        game.Restart(away: TimeSpan.FromHours(1), interruptions: true);
        ScenarioBundle.Reset();
        // Stops a test at once if the hour away did not bring up the reward on which it depends.
        Assert.True(game.IsShown("Page_ReConnect"));
    }
}
