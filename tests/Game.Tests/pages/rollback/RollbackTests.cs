/*
 * Takes a run through the rollback that trades it for devil coins, and checks the payout, the
 * doubled bonus, the ranks and the state left by quitting at different moments. Most tests start
 * from GameDriver.BeforeRollback, open and confirm the rollback page, and compare the Run tuple
 * with OldRun or NewRun, so a half-finished rollback matches neither. Get_IsRollbackComplete marks
 * the end: it turns true only when the result and any bonus page have been left, and the battle
 * then goes on. The last tests cover the rank ladder and the guidance arrows it hides.
 */
namespace Tapward.Tests.Pages.Rollback;

public sealed class RollbackTests
{
    /// <summary>
    /// The state that BeforeRollback sets up by default, in the order of Run. A rollback that is
    /// cancelled or cut short early must leave exactly this.
    /// </summary>
    private static readonly (int, double, double, double, double) OldRun = (0, 200, 40, 0, 7);

    /// <summary>Rollbacks, Kuro's level, stage, devil coins and picked-up coins.</summary>
    private static (int, double, double, double, double) Run => (
        UserBundle.Get_RollBackCount(), HeroHireBundle.Get_KuroData().lv, UserBundle.Get_Stage(),
        UserBundle.Get_DevilCoin(), UserBundle.Get_DevilTempCoin());

    [Fact]
    public void From_level_199_to_a_doubled_payout_a_rank_and_a_stronger_crew()
    {
        // Level 199 is one short of what the rollback button needs, so the test can see it locked
        // and then unlock it with a single level.
        using var game = GameDriver.BeforeRollback(level: 199, arrange: () =>
        {
            UserBundle.Set_GoldCoin(1e30);
            WeaponBaseBundle.Grant_WeaponData(60000);
            GameDriver.OwnRelic(RelicType.ReduceBossHp, 1);
            AchieveBundle.Set_AchieveDataCnt(AchieveType.MonsterKill, 9);
            AchieveBundle.SaveSet_Quit();
        });
        // Taken with 1e30 gold and no rank; the last assertion repeats the hire with the same
        // gold, so the two damages can be compared.
        var unranked = HireFirstHero(game);
        game.Click("Tab_Skill");
        Assert.False(game.CanClick("Bt_Skill_RollBack"));

        game.Click("SObj_UserHero/Bt_Skill_LevelUp_1");
        game.OpenRollback();
        var page = game.Get<Page_RollBack>();
        Text[] figures = [page.txtStageBonus, page.txtLevelBonus, page.txtTempDevilBonus, page.txtTotalDevilCoin];
        // The stage gives 2, the level 16 and the picked-up coins 7, which adds up to 25.
        Assert.Equal(["2", "16", "7", "25"], figures.Select(text => text.Value));

        game.ConfirmRollback();
        // Gold is gone and the roster is back to one.
        Assert.Equal((NewRun(25), 0, 1), (Run, game.Gold, game.Roster.Count));
        var result = game.Get<Page_RollBack_Complete>();
        Assert.Equal(("Soldier", "x25"), (result.title_armyRank.Value, result.txt_devilCount.Value));
        game.Click("Bt_Event_AdsDevilCoin");
        game.WaitOut("Bt_Event_Video_AfterRollBack");
        Assert.Equal("x50", game.Get<Page_RollBack_AdsPlue>().txt_devilCount.Value);
        game.Click("Page_RollBack_AdsPlue/Bt_Event_Close");
        // The flag is read only after the last page is closed, since an open result or bonus page
        // still holds it back.
        Assert.True(UserBundle.Get_IsRollbackComplete());

        // The crash shows that the doubled payout was already saved, and that weapons, achievement
        // counts and relics outlive the rollback.
        game.Restart(crash: true);
        Assert.Equal(NewRun(50), Run);
        Assert.Contains(WeaponHaveBundle.Get_WeaponHaveData().weapon, weapon => weapon.weaponIdx == 60000);
        Assert.Equal(9, AchieveBundle.Get_AchieveData(AchieveType.MonsterKill).curCnt);
        Assert.Equal(1, RelicBundle.Get_RelicHaveData().relic[(int)RelicType.ReduceBossHp].relicLv);

        game.Click("Tab_Relic");
        game.Click("Bt_Relic_Buy");
        game.Click("Bt_Relic_LevelUp");

        // With one relic kept the next costs 3, and its second level 2.
        Assert.Equal(45, UserBundle.Get_DevilCoin());
        game.Click("Bt_Relic_Pop_Relic");
        game.Click("Bt_Event_RelicSale");
        game.Click("Bt_Event_RelicSale_True");
        // The sale gives one coin back, 45 + 1 = 46, and a relic that is not owned has level -1.
        Assert.Equal((46, -1), (UserBundle.Get_DevilCoin(), RelicBundle.Get_RelicHaveData().relic[0].relicLv));
        UserBundle.Set_GoldCoin(1e30);
        Assert.True(HireFirstHero(game) > unranked);
    }

    [Fact]
    public void Cancelling_changes_nothing_and_the_relics_share_makes_the_figures_add_up()
    {
        using var game = GameDriver.BeforeRollback();
        Balance.OwnRelicWorth(RelicType.AddDevelCoin, 0.15);
        game.OpenRollback();
        var page = game.Get<Page_RollBack>();

        // 15% of 18 is 2.7, rounded up.
        Assert.Equal(("3", "28"), (page.txtRelicBonus.Value, page.txtDevilCoin.Value));
        game.Click("Page_RollBack/Cancel");
        game.OpenRollback();
        game.Back();
        // Long enough for a rollback to have run its course, had one of the two cancellations
        // failed to stop it.
        game.Wait(5);
        Assert.Equal((OldRun, false), (Run, game.Pages.Get_IsOpen_Page()));
    }

    /// <summary>
    /// Up to 3.9 seconds after the confirmation the old run must survive, and from 4.2 seconds on
    /// the new one. Both a crash and an orderly quit are tried on each side, so no moment may lose
    /// the run or pay twice.
    /// </summary>
    [Theory]
    [InlineData(0.1, false, 0)]
    [InlineData(3.5, true, 0)]
    [InlineData(3.9, false, 0)]
    [InlineData(4.2, true, 25)]
    [InlineData(6, false, 25)]
    [InlineData(12, true, 25)]
    public void Quitting_leaves_the_old_run_or_the_new_one_paid_once(double seconds, bool crash, double paid)
    {
        using var game = GameDriver.BeforeRollback();
        game.OpenRollback();
        game.Click("Bt_Event_Rollback");
        game.Wait(seconds);

        game.Restart(crash: crash);

        // A payment of 0 marks the cases that keep the old run.
        Assert.Equal(paid == 0 ? OldRun : NewRun(paid), Run);
        Assert.False(game.IsShown("Page_RollBack_Complete"));
    }

    [Fact]
    public void A_confirmed_rollback_ignores_the_back_key_hides_the_tabs_and_fades_out()
    {
        using var game = GameDriver.BeforeRollback();
        game.OpenRollback();
        game.Click("Bt_Event_Rollback");
        Assert.False(game.CanClick("Tab_Hero"));
        var hasFaded = false;

        // The back key is pressed on each pass, before and after the switch. It must not stop the
        // rollback, but it does close the result page, which is what completes it. The fade is
        // sampled here because it is gone by the end.
        game.WaitUntil(() =>
        {
            hasFaded |= game.IsShown("Game_Fade_Start");
            game.Back();
            return UserBundle.Get_RollBackCount() > 0 && UserBundle.Get_IsRollbackComplete();
        });

        Assert.Equal((NewRun(25), true, true), (Run, hasFaded, game.Pages.Get_PageReady()));
    }

    /// <summary>
    /// Each script is a list of steps parted by spaces; a word the switch below doesn't know is the
    /// path of a node to click. The pay is 50 only where the wait after an accepted offer runs to
    /// its end, and 25 where it is refused, cancelled, cut off by a crash or has no video.
    /// </summary>
    [Theory]
    [InlineData("Page_RollBack_Complete/Bt_Event_Close", 25)]
    [InlineData("Page_RollBack_Complete/Close", 25)]
    [InlineData("back", 25)]
    [InlineData("offer back", 25)]
    [InlineData("offer Pop_Check_AdsDevilCoin/Cancel", 25)]
    [InlineData("offer accept back back", 25)]
    [InlineData("offer accept Pop_Wait/Cancel accept wait Page_RollBack_AdsPlue/Close", 50)]
    [InlineData("offer accept wait back", 50)]
    [InlineData("offer unload accept back", 25)]
    [InlineData("offer unload accept Pop_Ads_Null/Ok", 25)]
    [InlineData("crash", 25)]
    [InlineData("offer accept crash", 25)]
    [InlineData("offer accept wait crash", 50)]
    [InlineData("offer accept wait quit", 50)]
    public void The_last_step_of_every_way_out_lets_the_battle_go_on(string steps, double paid)
    {
        using var game = GameDriver.BeforeRollback();
        game.OpenRollback();
        game.ConfirmRollback();

        foreach (var step in steps.Split(' '))
        {
            // Checked before each step, so completion can come from the last step alone, not from
            // an earlier one.
            Assert.False(UserBundle.Get_IsRollbackComplete(), $"complete before {step}");
            switch (step)
            {
                case "back": game.Back(); break;
                case "offer": game.Click("Bt_Event_AdsDevilCoin"); break;
                case "accept": game.Click("Bt_Event_Video_AfterRollBack"); break;
                // The small extra carries the game just past the end of the waiting page.
                case "wait": game.Wait(Pop_Wait.Seconds + 0.1); break;
                // With no video loaded, accepting leads to the Pop_Ads_Null notice instead of the
                // wait.
                case "unload": game.Get<AdmobMgr>().isVideoLoad = false; break;
                case "crash" or "quit": game.Restart(crash: step == "crash"); break;
                default: game.Click(step); break;
            }
        }

        Assert.True(UserBundle.Get_IsRollbackComplete());
        Assert.False(game.Pages.Get_isPageOpen());
        // Longer than the waiting page lasts, so a bonus still running after a cancelled wait
        // would show up in the coins.
        game.Wait(Pop_Wait.Seconds + 1);
        Assert.Equal(paid, UserBundle.Get_DevilCoin());
        Assert.NotEmpty(GameMgr.enemyList);
    }

    [Fact]
    public void The_bonus_is_paid_once_for_each_rollback()
    {
        using var game = GameDriver.BeforeRollback();
        game.OpenRollback();
        game.ConfirmRollback();

        // Calling the reward directly stands for a video that reports twice. The second call must
        // add nothing: 25 + 25 = 50, not 75.
        game.Get<AdmobMgr>().VideoGift_AfterRollBack();
        game.Get<AdmobMgr>().VideoGift_AfterRollBack();

        Assert.Equal(50, UserBundle.Get_DevilCoin());
    }

    [Fact]
    public void Crystals_that_arrive_during_a_rollback_wait_for_its_result_and_its_offer()
    {
        using var game = GameDriver.BeforeRollback(arrange: () => UserBundle.Set_CrystalCoin(0));
        game.OpenRollback();
        game.Get<TapjoyMgr>().HandleEarnedCurrency("crystalCoin", 7);

        game.ConfirmRollback();
        // The crystals have arrived, yet their notice must not cover or replace the result page.
        Assert.Equal("Page_RollBack_Complete", game.OpenPages);
        game.Click("Bt_Event_AdsDevilCoin");
        game.WaitOut("Bt_Event_Video_AfterRollBack");
        game.Click("Page_RollBack_AdsPlue/Bt_Event_Close");
        // The notice may come only once the bonus page is closed, and the battle must still go on
        // after it.
        game.WaitUntil(() => game.IsShown("Pop_AdsReward_Crystal"));
        game.Click("Pop_AdsReward_Crystal/Ok");

        Assert.Equal((50, 7), (UserBundle.Get_DevilCoin(), UserBundle.Get_CrystalCoin()));
        game.Wait(1);
        Assert.NotEmpty(GameMgr.enemyList);
    }

    /// <summary>
    /// The badge line appears in the first case, where the run had no rank before. At 301 rollbacks
    /// the next rank is 199 away, which is 500, the count of the last case, where no rank is left.
    /// </summary>
    [Theory]
    [InlineData(1, OptionBase.ArmyRank.None, "Soldier", "The new badge suits you!\nRollbacks to the next rank: 1")]
    [InlineData(6, OptionBase.ArmyRank.NineGradeKnight, "Knight 9th Class", "Rollbacks to the next rank: 1")]
    [InlineData(301, OptionBase.ArmyRank.MainChief, "Marshal", "Rollbacks to the next rank: 199")]
    [InlineData(500, OptionBase.ArmyRank.MainChief, "Grand Marshal", "There is no higher rank!")]
    public void The_paid_result_tells_the_rank_pays_nothing_and_closes_its_opener(
        int count, OptionBase.ArmyRank before, string name, string progress)
    {
        using var game = GameDriver.BeforeRollback(count);
        // The check page must be open first, because the result page is handed a reference to it
        // and closes it along with itself.
        game.Pages.PageOpen<Pop_Check_RollbackItem>();
        game.Pages.PageOpen<Page_FakeRollBack>(new Page_FakeRollBack.OptionData
        {
            parentRollCheck = game.Get<Pop_Check_RollbackItem>(),
            oldType = before,
            fakeCoin = 54,
        });
        var page = game.Get<Page_FakeRollBack>();
        Assert.Equal(
            (name, progress, "x54"), (page.title_armyRank.Value, page.txt_armyRank.Value, page.txt_devilCount.Value));

        game.Click("Page_FakeRollBack/Bt_Event_Close");

        // The 54 coins are only shown; this page adds none to the purse.
        Assert.Equal((false, 0), (game.Pages.Get_IsOpen_Page(), UserBundle.Get_DevilCoin()));
    }

    [Fact]
    public void The_ladder_is_recoloured_in_place_and_gives_the_arrows_back()
    {
        using var game = GameDriver.BeforeRollback(rollbacks: 4);
        game.Click("Bt_Event_ArmyRank");
        var page = game.Get<Page_Rank>();
        // The rows are collected once and read again after the ladder is reopened, so the new
        // colours must appear on these same objects.
        var rows = page.Node.GetAll<SObj_ArmyRank>().ToList();
        Assert.Equal("Knight Aspirant\n3\n50%", game.TextOf("SObj_ArmyRank", 3));
        // Four rollbacks pass three ranks and make the fourth current, which leaves 27 of the 31
        // rows ahead.
        Assert.Equal("pppc" + new string('f', 27), Colours());
        Assert.True(game.Get<NavigationMgr>().isSuperHide);

        game.Click("Page_Rank/Close");
        Assert.False(game.Get<NavigationMgr>().isSuperHide);
        UserBundle.Set_RollBackCount(500);
        game.Click("Bt_Event_ArmyRank");
        // At 500 rollbacks the top rank is current and the 30 below it are passed. The list keeps
        // 32 entries, so reopening has added none.
        Assert.Equal((new string('p', 30) + "c", 32), (Colours(), page.scrollList.Count));

        // The letters are p for a passed rank, c for the current one and f for one still ahead.
        string Colours() => string.Concat(rows.Select(row =>
            row.txtDps.Color == page.rankTxtColor_Pass ? 'p' : row.txtDps.Color == page.rankTxtColor_Cur ? 'c' : 'f'));
    }

    /// <summary>
    /// The first column is the way in and the second the way out. A back key on the ladder closes
    /// the settings below it too, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData("Bt_Event_ArmyRank", "Page_Rank/Close")]
    [InlineData("Bt_Event_ArmyRank", "back")]
    [InlineData("Bt_Event_Page_Setting Bt_Event_Rank", "Page_Rank/Close Page_Setting/Close")]
    [InlineData("Bt_Event_Page_Setting Bt_Event_Rank", "Page_Rank/Close back")]
    [InlineData("Bt_Event_Page_Setting Bt_Event_Rank", "back")]
    public void Every_way_out_of_the_ladder_gives_the_arrows_back(string ways, string outs)
    {
        using var game = GameDriver.InBattle(gold: 1000);
        Assert.True(game.IsShown("Arrow_Page_Skill"));

        Array.ForEach(ways.Split(' '), way => game.Click(way));
        Assert.False(game.IsShown("Arrow_Page_Skill"));
        foreach (var way in outs.Split(' '))
        {
            // While a step is still to come the arrows must stay hidden, even when the ladder is
            // closed and only the settings remain.
            Assert.False(game.IsShown("Arrow_Page_Skill"), $"arrows back before {way}");
            if (way == "back")
            {
                game.Back();
            }
            else
            {
                game.Click(way);
            }
        }

        game.Wait(0.5);
        Assert.Equal((true, false), (game.IsShown("Arrow_Page_Skill"), game.Pages.Get_IsOpen_Page()));
    }

    /// <summary>
    /// After one rollback the level and stage are 1 and the picked-up coins are 0, as they were
    /// paid out within the devil coins.
    /// </summary>
    private static (int, double, double, double, double) NewRun(double devilCoins) => (1, 1, 1, devilCoins, 0);

    private static double HireFirstHero(GameDriver game)
    {
        game.Click("Tab_Hero");
        game.Click("Bt_Hero_Higher");
        return HeroBundle.Get_CrewDPS();
    }
}
