/*
 * Drives the static bundles through a player's life, from first launch over hiring, quests and a
 * rollback to a reset, then through narrower cases of saving, cloud loading and damaged numbers.
 * The steps of a test share the one profile that the bundles hold, so each assertion depends on
 * the calls before it. PlayFight puts a fight in place and saves, while Restart starts again from
 * the files without saving, so progress has to be written before it. AssertSurvivesRestart
 * compares two Snapshot texts taken on either side of such a restart.
 */
using System.Text.Json;
using static Tapward.Core.OptionBase;

namespace Tapward.Tests.Model;

/// <summary>A player's progress from the first launch through a rollback, across restarts.</summary>
public sealed class JourneyTests : ModelTest
{
    [Fact]
    public void A_new_player_grows_rolls_back_and_returns_to_the_offline_reward()
    {
        Assert.Equal((1, false), (UserBundle.Get_DungeonIdx(), UserBundle.Get_IsReConnect()));
        Assert.Equal(0, Assert.Single(HeroHireBundle.Get_HeroHireData().hero).heroIdx);

        UserBundle.Set_GoldCoin(50);
        Assert.True(NavigationBundle.Get_isShow(NavigationType.FirstHireCost));
        Wallet.Pay(CoinKind.goldCoin, HeroBundle.Get_HeroAllData(1)!.cost);
        Hire(1, level: 120);
        Assert.False(NavigationBundle.Get_isShow(NavigationType.FirstHireCost));
        // From here to the relic, one thing of each kind is given to the player, so that the
        // snapshot and the rollback checks below have something to lose or to keep.
        HeroSkillHaveBundle.Set_HeroSkillHaveData(1, 120, level: 1, slot: 0);
        UserSkillHaveBundle.Set_UserSkillHaveData(UserSkillHaveBundle.Get_UserSkillHaveData(1), 2);
        UserSkillHaveBundle.Set_LimitTime(UserSkill_Type.FightingShout);
        BlessBundle.Add_Bless(1);
        var sword = Wear(Sword);
        WeaponBaseBundle.Grant_WeaponData(WeaponBaseBundle.GetRan_weaponIdx_HighItem());
        GameDriver.OwnRelic(RelicType.AddCrewDamage, 3);

        var quest = QuestBundle.Get_CurrentQuest();
        InfoJ.Set_WaveCoin(7);
        Assert.False(QuestBundle.Claim());
        Assert.False(QuestBundle.Add_QuestCount(QuestType.None));
        // Counting two past the target shows the cap: the count stops at quest.count, and the
        // surplus is not carried into the next quest.
        QuestBundle.Add_QuestCount(quest.type, quest.count + 2);
        Assert.Equal(quest.count, UserBundle.Get_QuestCount());
        Assert.True(QuestBundle.Claim());
        // With a quest reward equal to the wave coin of 7, this balance means that the hire used
        // up the whole 50.
        Assert.Equal((7, 0), (UserBundle.Get_GoldCoin(), UserBundle.Get_QuestCount()));
        AchieveBundle.Add_AchieveDataCnt(AchieveType.Tap, 1_000_000);
        Assert.True(AchieveBundle.Claim(AchieveType.Tap));

        GameDriver.SetOwnLevel(199);
        Assert.False(UserBundle.IsShow_RollBack());
        GameDriver.SetOwnLevel(200);
        Assert.True(UserBundle.IsShow_RollBack());
        UserBundle.Set_DevilTempCoin(40);
        UserBundle.Set_GiftGold(2);
        PlayFight(500);
        AssertSurvivesRestart();
        // PlayFight(500) stored 501, the fight after the one in place. A launch steps back by one,
        // so the unfinished fight 500 is played again.
        Assert.Equal(500, UserBundle.Get_DungeonIdx());

        // Stage 100 pays 9 and level 200 pays 16.
        PlayFight(500);
        BundleInit.Rollback();
        // The 40 temporary devil coins are paid out with the two bonuses: 40 + 9 + 16 = 65.
        Assert.Equal((65, 65), (UserBundle.Get_DevilCoin(), UserBundle.Get_OldRollCost()));
        Assert.Equal((1, 0, 0), (UserBundle.Get_DungeonIdx(), UserBundle.Get_GoldCoin(), UserBundle.Get_GiftGold()));
        Assert.Equal((ArmyRank.Soldier, false), (UserBundle.Get_ArmyRank(-1), UserBundle.Get_IsRollbackComplete()));
        var own = Assert.Single(HeroHireBundle.Get_HeroHireData().hero);
        // The starting hero falls back to level 1 but still holds the sword, because worn weapons
        // outlast a rollback while hired heroes do not.
        Assert.Equal((1, sword.prefabName), (own.lv, own.weaponR));
        Assert.Equal(0, HeroSkillHaveBundle.Get_HeroSkillHaveData(1).skillLv[0]);
        // A level of -1 marks a skill that is not owned, so the level 2 given above is gone
        // altogether.
        Assert.Equal(-1, UserSkillHaveBundle.Get_UserSkillHaveData(1).userSkillLv);
        Assert.Equal((1, 1), (BlessBundle.Get_BlessCount(1), AchieveBundle.Get_AchievePoint()));
        // Fight 500 counts as stage 100, and that record stays although the dungeon index is back
        // at 1.
        Assert.Equal((100, 1), (UserBundle.Get_HigeStage(), UserBundle.Get_QuestSpecial()));
        Assert.Equal(3, RelicBundle.Get_RelicHaveData().relic[(int)RelicType.AddCrewDamage].relicLv);
        Assert.Equal(sword.abilityValue, Worn[0].abilityValue);
        Assert.True(WeaponCollectionBundle.Get_WeaponHaved(Sword));

        // The second relic costs 3 devil coins, and its next level 2.
        var relic = RelicBundle.Get_RelicHaveData().relic[(int)RelicType.AddGoldCoin];
        // Level 1 buys the relic and level 2 upgrades it. The same relic object is read on each
        // pass, so Set_Cost has to run after the level is set, or the second payment would use the
        // old price. 65 - 3 - 2 leaves 60, with 4 as the price of the next level.
        for (var level = 1; level <= 2; level++)
        {
            Wallet.Pay(CoinKind.devilCoin, relic.relicCost);
            RelicBundle.Set_RelicHaveData(relic.relicIdx, level);
            RelicBundle.Set_Cost();
        }

        Assert.Equal((60, 2, 4), (UserBundle.Get_DevilCoin(), relic.relicLv, relic.relicCost));

        PlayFight(1);
        // The snapshot includes the gold balance, so its equality shows that a day away only puts
        // the reward on offer as the reconnect coin and does not pay it out.
        AssertSurvivesRestart(away: TimeSpan.FromDays(1));
        Assert.Equal((true, 1222), (UserBundle.Get_IsReConnect(), UserBundle.Get_ReConnectCoin()));

        BundleInit.Reset();
        // Restarting right after the reset shows that the files were wiped too, and not just the
        // state in memory.
        Restart();
        Assert.Equal((1, 0), (UserBundle.Get_DungeonIdx(), UserBundle.Get_DevilCoin()));
        Assert.Equal((-1, 0), (Worn[0].weaponIdx, AchieveBundle.Get_AchievePoint()));
    }

    [Fact]
    public void Lost_preferences_do_not_wipe_the_save()
    {
        UserBundle.Set_CrystalCoin(30);
        // Without this key a launch looks like the first one, although a save exists. The save has
        // to win.
        Prefs.Delete(BundleInit.FirstLaunchKey);
        Restart();

        Assert.Equal(30, UserBundle.Get_CrystalCoin());
    }

    /// <summary>
    /// The moment text picks the steps by substring, so "lost boss, then raid" runs both blocks, in
    /// that order. Fight 10 is in place first; a lost boss sends the player back to 6, and a raid
    /// after it must not lower the index again.
    /// </summary>
    [Theory]
    [InlineData("start-up", 10)]
    [InlineData("raid", 10)]
    [InlineData("lost boss", 6)]
    [InlineData("lost boss, then raid", 6)]
    [InlineData("start-up, then a failed cloud load", 10)]
    public void Saving_while_no_fight_is_in_place_loses_no_fight(string moment, double resumesAt)
    {
        PlayFight(10);
        if (moment.StartsWith("start-up"))
        {
            Restart();
        }

        if (moment.Contains("cloud load"))
        {
            // A second run without a new launch must not step back again, or fight 10 would become
            // 9.
            BundleInit.Run();
        }

        if (moment.Contains("lost boss"))
        {
            UserBundle.Lower_DungeonIdx_BossFail();
        }

        if (moment.Contains("raid"))
        {
            UserBundle.Lower_DungeonIdx();
        }

        // Three rounds expose a drift that one would hide: losing a fight per save and launch
        // would give 10, 9, 8. The saved text stays one ahead of the index, "11" for 10 and "7"
        // for 6.
        for (var launch = 0; launch < 3; launch++)
        {
            Assert.Equal(resumesAt, UserBundle.Get_DungeonIdx());
            Assert.Equal($"{resumesAt + 1}", UserBundle.GetUserData().GetData()["dungeon"]);
            Save();
            Restart();
        }
    }

    [Fact]
    public void A_cloud_save_resumes_at_its_own_fight_with_its_achievement_counts()
    {
        PlayFight(30);
        AchieveBundle.Add_AchieveDataCnt(AchieveType.Tap, 3);
        // The copy is taken before the reset, which wipes the local profile. CreateNetConnect then
        // has to fill the user data before Run builds the bundles from it.
        var cloud = SaveJson.Write(UserBundle.GetUserData().GetData());
        BundleInit.Reset();

        UserBundle.GetUserData().CreateNetConnect(SaveJson.Parse(cloud));
        BundleInit.Run();

        Assert.Equal((30, 3), (UserBundle.Get_DungeonIdx(), AchieveBundle.Get_AchieveData(AchieveType.Tap).curCnt));
    }

    [Fact]
    public void A_rollback_keeps_achievement_counts_and_ends_what_was_running()
    {
        AchieveBundle.Add_AchieveDataCnt(AchieveType.MonsterKill, 7);
        UserSkillHaveBundle.Set_IsFightingShout(true);
        UserSkillHaveBundle.Set_IsCrazyMode(true);
        Balance.OwnRelicWorth(RelicType.AddCompoundInterestTapDamage, 0.01);
        RelicBundle.Get_Function_AddCompoundInterestTapDamage(1000);
        // Two calls on 1000 at a worth of 0.01 bring 10 each, so the second returns 20. The call
        // after the rollback passes 0, which adds nothing itself, so any interest carried over
        // would show.
        Assert.Equal(20, RelicBundle.Get_Function_AddCompoundInterestTapDamage(1000));

        BundleInit.Rollback();

        Assert.Equal(7, AchieveBundle.Get_AchieveData(AchieveType.MonsterKill).curCnt);
        Assert.False(UserSkillHaveBundle.Get_IsFightingShout() || UserSkillHaveBundle.Get_IsCrazyMode());
        Assert.Equal(0, RelicBundle.Get_Function_AddCompoundInterestTapDamage(0));
    }

    [Fact]
    public void A_chain_gives_nine_points_and_then_stays_finished()
    {
        for (var tier = 1; tier <= 10; tier++)
        {
            // This claim fails on every pass, so a claim must not carry its surplus to the next
            // tier, even from a count of int.MaxValue. On the tenth pass the chain is finished,
            // and the second claim fails as well.
            Assert.False(AchieveBundle.Claim(AchieveType.BossClear));
            AchieveBundle.Set_AchieveDataCnt(AchieveType.BossClear, int.MaxValue);
            Assert.Equal(tier <= 9, AchieveBundle.Claim(AchieveType.BossClear));
            Assert.Equal(Math.Min(tier, 9), AchieveBundle.Get_AchievePoint());
        }

        Restart();
        var chain = AchieveBundle.Get_AchieveData(AchieveType.BossClear);
        Assert.Equal((17, true, 9), (chain.idx, chain.isGet, AchieveBundle.Get_AchievePoint()));
    }

    [Fact]
    public void Tutorials_are_seen_once_but_the_story_is_told_again_after_a_rollback()
    {
        (var first, var last) = TutorialBundle.Find_Range(TutorialType.FirstHire)!.Value;
        TutorialBundle.Set_TutorialData(first, last, TutorialType.FirstHire);
        var line = ScenarioBundle.Get_ScenarioData()[^1];
        (first, last) = ScenarioBundle.Find_Range(line.doungenIdx, line.type)!.Value;
        ScenarioBundle.Set_ScenarioData(first, last, true);
        Assert.False(TutorialBundle.isFindTutorial(TutorialType.FirstHire));
        Assert.False(ScenarioBundle.isFindScenerio(line.doungenIdx, line.type));

        BundleInit.Rollback();

        // A null range means that no unseen line is left for this tutorial, so the rollback kept
        // it as seen, while First10Level, which was not shown, can still be found.
        Assert.Null(TutorialBundle.Find_Range(TutorialType.FirstHire));
        Assert.True(TutorialBundle.isFindTutorial(TutorialType.First10Level));
        Assert.True(ScenarioBundle.isFindScenerio(line.doungenIdx, line.type));
    }

    [Theory]
    [InlineData(1e300)]
    [InlineData(5000.5)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NaN)]
    public async Task Damaged_numbers_in_a_save_do_not_hang_the_game(double damaged)
    {
        Hire(1);
        var saved = UserBundle.GetUserData();
        // Index 1 is the hero hired above, since the starting hero takes index 0. One damaged
        // value goes into the dungeon index, a hero level and a skill level at once.
        saved.dungeonIdx = saved._heroHireSaveData[1].heroLv = saved._heroSkillSaveData[0].skillLv[0] = damaged;
        Save();

        // The work runs on another thread so that an endless loop fails the test after 30 seconds.
        // A double counter that grows by 1 sticks at 9007199254740992 and never reaches 1e300, and
        // no comparison with NaN ends a loop by being true.
        await Task.Run(() =>
        {
            Restart();
            HeroBundle.Set_CombatValues();
            UserBundle.Set_Stage(-1);
            StageBundle.Set_StageData(UserBundle.Get_DungeonIdx());
            HeroSkillHaveBundle.Get_Controller_SharpKnife(1, 100);
            HeroSkillHaveBundle.Get_LimitWakeup(damaged);
            RelicBundle.Get_SaleCost(damaged);
        }).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(1, UserBundle.Get_DungeonIdx());
        Assert.NotEmpty(StageBundle.Get_StageData().enemyIdx);
        Assert.Equal(0, HeroSkillHaveBundle.Get_HeroSkillHaveData(1).skillLv[0]);
    }

    private static string Snapshot()
    {
        // Damage figures are derived values, so they are worked out afresh before they are read.
        HeroBundle.Set_CombatValues();
        // The dungeon index is left out on purpose of the comparison, because a restart changes it
        // from 501 to 500. Returning text rather than the live lists fixes the state at this
        // moment and compares contents, not references.
        object[] state =
        [
            HeroHireBundle.Get_HeroHireData(), HeroSkillHaveBundle.Get_HeroSkillHaveData(), BlessBundle.Get_BlessData(),
            UserSkillHaveBundle.Get_UserSkillHaveData(), RelicBundle.Get_RelicHaveData(),
            AchieveBundle.Get_AchieveData(), HeroBundle.Get_TouchDamage(), HeroBundle.Get_CrewDPS(),
            Bag.Concat(Worn).Select(weapon => (weapon.weaponName, weapon.abilityKind, weapon.abilityValue)),
            UserBundle.Get_GoldCoin(), UserBundle.Get_DevilCoin(), UserBundle.Get_RollBackCount(),
        ];
        return JsonSerializer.Serialize(state, RecordJson.Options);
    }

    private void AssertSurvivesRestart(TimeSpan away = default)
    {
        var before = Snapshot();
        Restart(away);
        Assert.Equal(before, Snapshot());
    }
}
