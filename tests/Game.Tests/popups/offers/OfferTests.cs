/*
 * Checks the rewards offered for a video or a wait: the two timed buffs, the peddler, the free
 * shop rows and the offerwall. Most tests open an offer, sit out its wait with WaitOut and compare
 * what was paid. One replaces the video host with a scripted one to control loading, reward and
 * closing step by step. Cancelled waits, late rewards and restarts are there to show that nothing
 * is paid without cause or paid twice.
 */
namespace Tapward.Tests.Popups.Offers;

public sealed class OfferTests
{
    private static (bool Damage, bool Gold) Buffs => (InfoJ.Get_AdsDpsx2(), InfoJ.Get_AdsGoldx2());

    [Fact]
    public void Both_buffs_double_what_they_promise_and_run_out_on_time_across_restarts()
    {
        using var game = GameDriver.InBattle(gold: 1000, arrange: () => GameDriver.StartAtFight(197));
        game.Click("Tab_Hero");
        game.Click("Bt_Hero_Higher");
        // Taken before either buff starts, as the base for the doubled figures and for the return
        // to normal.
        var (damage, gold) = (HeroBundle.Get_CrewDPS(), InfoJ.Get_WaveCoin_RealTimeUI());

        game.Click("Bt_Event_Dpsx2");
        game.WaitOut("Bt_Event_DpsOn");
        game.Click("Bt_Event_Goldx2");
        game.WaitOut("Bt_Event_GoldOn");
        Assert.Equal((2 * damage, 2 * gold), (HeroBundle.Get_CrewDPS(), InfoJ.Get_WaveCoin_RealTimeUI()));
        Assert.False(game.IsShown("Bt_Event_Dpsx2"));

        // The gold buff began a wait of 30 s later.
        game.Restart(TimeSpan.FromMinutes(29), crash: true);
        // The damage buff lasts 30 minutes, of which 29 and the half minute of waiting are gone,
        // so under 30 seconds remain. The gold buff lasts 40 and has just under 11 minutes left.
        Assert.Matches(@"^00 : [12]\d\n10 : 5\d$", game.TextOf("Area_AdsBuff"));
        var left = new DateTime(UserBundle.Get_AdsDpsx2LimitTime()) - Clock.Now;
        // Stops a tenth of a second short of the end, where both buffs must still hold; the next
        // wait crosses it.
        game.Wait(left.TotalSeconds - 0.1);
        Assert.Equal((true, true), Buffs);
        game.Wait(2.2);
        Assert.Equal(((false, true), damage), (Buffs, HeroBundle.Get_CrewDPS()));
        Assert.True(game.CanClick("Bt_Event_Dpsx2"));

        // Eleven minutes outlast the rest of the gold buff, which therefore runs out while the
        // game is closed.
        game.Restart(TimeSpan.FromMinutes(11));
        Assert.Equal(((false, false), ""), (Buffs, game.TextOf("Area_AdsBuff")));
    }

    [Theory]
    [InlineData("Pop_Wait/Cancel")]
    [InlineData("Pop_Wait/Close")]
    [InlineData("back")]
    [InlineData("another page")]
    [InlineData("quit")]
    public void A_cancelled_wait_pays_nothing_and_can_be_tried_again(string way)
    {
        using var game = GameDriver.InBattle();
        game.Click("Bt_Event_Goldx2");
        game.Click("Bt_Event_GoldOn");
        game.Wait(4.8);

        switch (way)
        {
            case "back": game.Back(); break;
            case "quit": game.Restart(); break;
            case "another page":
                // Opened without layering, this page takes the place of the waiting popup, which
                // must cancel the wait just as a button does.
                game.Pages.PageOpen<Pop_Ads_Null>(isLayered: false);
                game.Click("Pop_Ads_Null/Ok");
                break;
            default: game.Click(way); break;
        }

        // Gives an abandoned wait another second in which it could wrongly pay.
        game.Wait(1);
        Assert.Equal((false, false), Buffs);
        game.Click("Bt_Event_Goldx2");
        game.WaitOut("Bt_Event_GoldOn");
        Assert.Equal(((false, true), false), (Buffs, game.Pages.Get_isPageOpen()));
    }

    [Theory]
    [InlineData(VideoKind.GoblinDevil)]
    [InlineData(VideoKind.GoblinCrystal)]
    public void The_peddler_drops_what_he_offered(VideoKind kind)
    {
        // Starts from zero crystals, so any amount above it must come from the peddler.
        using var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(0));
        game.Pages.PageOpen<Pop_Ads_Goblin>(new Pop_Ads_Goblin.OptionData { videoKind = kind });

        game.WaitOut("Bt_Event_Goblin");
        // Leaves time after the wait for the dropped prize to reach the totals.
        game.Wait(3);

        Assert.Equal(
            (kind == VideoKind.GoblinDevil, kind == VideoKind.GoblinCrystal),
            (UserBundle.Get_DevilTempCoin() > 0, UserBundle.Get_CrystalCoin() > 0));
    }

    [Fact]
    public void A_video_is_shown_once_and_paid_once_however_often_the_scene_was_entered()
    {
        var video = new ScriptedVideo();
        using var game = GameDriver.InBattle(adjustHost: video.Install);
        // Enters the scene a second time, which must not lead to a video being shown or paid
        // twice.
        game.Get<CanvasMgr>().Goto_InGame();
        game.Wait(1);
        var manager = game.Get<AdmobMgr>();
        InfoJ.Set_WaveCoin(30);

        video.FinishLoad(succeeds: false);
        var loads = video.Loads;
        manager.Event_Video_ShopGoldCoin();
        // A request without a loaded video shows the notice and starts a new load instead.
        Assert.Equal((0, loads + 1), (video.Shows, video.Loads));
        game.Click("Pop_Ads_Null/Ok");

        video.FinishLoad();
        manager.Event_Video_ShopGoldCoin();
        // Asked for while the first video is still showing, this must end in the notice and must
        // not change what the running video pays.
        manager.Event_Video_InGameSceneDpsx2();
        Assert.Equal((1, true), (video.Shows, game.IsShown("Pop_Ads_Null")));
        video.Reward();
        video.Close();
        // Five waves of 30 gold make 150, and the refused damage buff stays off.
        Assert.Equal((150, (false, false), loads + 3), (game.Gold, Buffs, video.Loads));

        game.AllowError("VideoKind.None Error");
        // A second reward for a video already paid finds no offer pending: it logs the error and
        // adds no gold.
        video.Reward();
        Assert.Equal((150, true), (game.Gold, game.Logged("VideoKind.None Error")));
    }

    [Fact]
    public void The_free_gold_row_pays_five_waves_for_every_wait()
    {
        using var game = GameDriver.InBattle();
        InfoJ.Set_WaveCoin(12);

        // Two rounds of 5 x 12 show that the row can be used again and pays the same each time.
        foreach (var total in new[] { 60, 120 })
        {
            game.AskToBuy("SObj_FreeAD_AddGold");
            game.WaitOut("Bt_Event_FreeAD_AddGold");
            Assert.Equal(total, game.Gold);
        }
    }

    /// <summary>
    /// A player known only by device gets the notice, and one with a Google sign-in goes straight
    /// to the offer.
    /// </summary>
    [Theory]
    [InlineData(IDType.DEVICEID, "Pop_GuestNotice")]
    [InlineData(IDType.GoogleID, "Pop_Check_FreeAD_AddCrystal")]
    public void The_free_crystal_row_asks_a_guest_to_sign_in_first(IDType player, string popup)
    {
        using var game = GameDriver.InBattle();
        UserBundle.Set_UserInfo("player", player);

        game.AskToBuy("SObj_FreeAD_AddCrystal");

        Assert.Equal(popup, Assert.Single(game.Pages.OpenPages).Node.Name);
    }

    [Fact]
    public void Editor_mode_grants_without_a_video()
    {
        using var game = GameDriver.InBattle();
        // With this set, the same two clicks lead to a free gift popup with no wait to sit out.
        Define.Set_IsEDITOR(true);

        game.Click("Bt_Event_Dpsx2");
        game.Click("Bt_Event_DpsOn");
        game.Click("Pop_Ads_Free/Bt_Event_FreeGift");

        Assert.Equal(((true, false), false), (Buffs, game.Pages.Get_IsOpen_Page()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offerwall_crystals_are_paid_once_and_before_the_offline_gold(bool byBackKey)
    {
        using var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(0));
        // An hour away makes offline gold due, so that two popups compete when the game is
        // entered.
        game.Relaunch(TimeSpan.FromHours(1));
        game.ReachTitle();
        // The crystals arrive at the title, before the game is entered, and have to be held until
        // then.
        game.Get<TapjoyMgr>().HandleEarnedCurrency("crystalCoin", 7);
        game.EnterGame(interruptions: true);
        Assert.Contains("Crystals: 7", game.TextOf("Pop_AdsReward_Crystal"), StringComparison.Ordinal);

        if (byBackKey)
        {
            game.Back();
        }
        else
        {
            game.Click("Pop_AdsReward_Crystal/Ok");
        }

        // Both ways out pay the 7 crystals, but only Ok goes on to the offline page at this point.
        Assert.Equal((7, !byBackKey), (UserBundle.Get_CrystalCoin(), game.IsShown("Page_ReConnect")));
        game.Restart();
        // Still 7 and not 14: the payment was saved and is not repeated on the next start.
        Assert.Equal(7, UserBundle.Get_CrystalCoin());
    }
}
