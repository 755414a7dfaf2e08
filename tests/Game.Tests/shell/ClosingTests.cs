/*
 * Presses close buttons, action buttons and the back key in a running battle, and looks at the
 * page both right after the press and once its closing should be over. The theories bring up a
 * page by an opener button or a case name. PlaysOut then taps the button and expects the Cen_End
 * clip on an active page, and an inactive page 0.25 s later. The remaining tests press again
 * during the closing, or press a tab after it, and check what lies beneath.
 */
namespace Tapward.Tests.Shell;

/// <summary>
/// A page plays its closing clip before it goes, however it is closed. It takes no press while it plays, and the back
/// key passes over it.
/// </summary>
public sealed class ClosingTests
{
    [Theory]
    [InlineData("Bt_Event_CheckReset", "Pop_Check_Reset/Cancel", "Pop_Check_Reset", "Page_Setting")]
    [InlineData(null, "Page_Setting/Close", "Page_Setting", "")]
    [InlineData("Bt_Event_Rank", "Page_Rank/Close", "Page_Rank", "Page_Setting")]
    public void A_close_button_plays_the_closing_before_the_page_goes(
        string? opener, string button, string page, string left)
    {
        using var game = GameDriver.InBattle();
        game.HoldBattle();
        game.Click("Bt_Event_Page_Setting");
        // Without an opener Page_Setting is itself the page to close, and nothing is left. With
        // one, the opened page lies over Page_Setting, which has to remain.
        if (opener is not null)
        {
            game.Click(opener);
        }

        game.Wait(0.5);
        // The node is kept from before the tap, so that its clip and active flag can still be read
        // while it closes and after it has gone.
        var closing = game.Find(page);

        game.Tap(GameDriver.CenterOf(game.Find(button)));

        Assert.Equal("Cen_End", closing.Require<Spine_Popup>().skeletonAnimation!.Current);
        Assert.True(closing.ActiveSelf);
        game.Wait(0.25);
        Assert.False(closing.ActiveSelf);
        Assert.Equal(left, game.OpenPages);
    }

    [Theory]
    [InlineData("mail", "Page_MailBox/Close")]
    [InlineData("season", "Page_TimeAttackOnNotice/Close")]
    [InlineData("break", "Page_TimeAttackOffNotice/Close")]
    [InlineData("ranking", "Page_WeekRanking/Close")]
    public void The_pages_of_the_server_play_their_closing_before_they_go(string opened, string button)
    {
        using var game = GameDriver.InBattle();
        game.HoldBattle();
        // The "break" case alone turns the season off, so OpenSeason brings
        // Page_TimeAttackOffNotice there and Page_TimeAttackOnNotice in the other season cases.
        // The ranking is reached through a button on the latter.
        WeekRankBundle.isSeason = opened != "break";
        switch (opened)
        {
            case "mail": game.OpenMail(); break;
            case "ranking":
                game.OpenSeason();
                game.Click("Page_TimeAttackOnNotice/Bt_Event_Ranking");
                break;
            default: game.OpenSeason(); break;
        }

        PlaysOut(game, button);
    }

    [Theory]
    [InlineData("paid rollback", "Page_FakeRollBack/Bt_Event_Close", "")]
    [InlineData("offerwall", "Pop_AdsReward_Crystal/Ok", "")]
    [InlineData("offline gold", "Page_ReConnect/Bt_Event_GetReconnectCoin", "")]
    [InlineData("cloud save", "Pop_Save/Bt_Event_Save", "Page_Setting")]
    [InlineData("relic sale", "Pop_Relic_Sale/Bt_Event_RelicSale_True", "")]
    [InlineData("notice", "Pop_Message/Ok", "")]
    [InlineData("guest", "Pop_GuestNotice/Bt_Event_GoogleLogin", "")]
    public void A_popup_that_has_done_its_work_plays_its_closing_before_it_goes(
        string opened, string button, string left)
    {
        using var game = GameDriver.InBattle(adjustHost: GameDriver.WithLocalServer());
        game.HoldBattle();
        switch (opened)
        {
            case "paid rollback":
                // Page_FakeRollBack takes this popup as its parent through the option, so the
                // popup has to exist first. The case expects no open page at the end, so closing
                // the child must take the parent with it.
                game.Pages.PageOpen<Pop_Check_RollbackItem>();
                game.Pages.PageOpen<Page_FakeRollBack>(
                    new Page_FakeRollBack.OptionData { parentRollCheck = game.Get<Pop_Check_RollbackItem>() });
                break;
            case "offerwall": game.Get<TapjoyMgr>().HandleEarnedCurrency("crystalCoin", 7); break;
            case "offline gold": game.Restart(TimeSpan.FromHours(1), interruptions: true); break;
            case "relic sale":
                RelicBundle.Set_RelicHaveData(0, 1);
                game.Click("Tab_Relic");
                game.Click("Bt_Relic_Pop_Relic");
                game.Click("Bt_Event_RelicSale");
                break;
            case "notice": game.Get<NoticeMgr>().Post(new Notice("Info", "Title", "News")); break;
            case "guest":
                UserBundle.Set_UserInfo("guest", IDType.DEVICEID);
                game.Click("Bt_Event_Pop_Google");
                break;
            // Only "cloud save" gets here, being the one case name without a label above.
            default: game.OpenSetting("Bt_Event_Pop_Save"); break;
        }

        PlaysOut(game, button);
        Assert.Equal(left, game.OpenPages);
    }

    [Fact]
    public void A_claimed_mail_plays_its_popup_out()
    {
        using var game = GameDriver.InBattle(adjustHost: GameDriver.WithLocalServer());
        // The coupon puts a mail in the box for the test to claim, and the wait after OpenMail
        // lets the server's answer arrive before the button is pressed.
        NetManager.Instance.RequestCouponRegist("RINGTHEBELLAGAIN");
        game.HoldBattle();
        game.OpenMail();
        game.WaitForServer();
        game.Click("Bt_Event_MailGet");

        PlaysOut(game, "Pop_MessageGetItem/Bt_Event_Get");
        Assert.Equal("Page_MailBox", game.OpenPages);
    }

    /// <summary>A second back key finds the wait on its way out, and passes over it to what lies beneath.</summary>
    [Theory]
    [InlineData("back")]
    [InlineData("Pop_Wait/Cancel")]
    public void A_back_key_passes_over_a_page_that_is_closing(string way)
    {
        using var game = GameDriver.InBattle();
        game.HoldBattle();
        game.Click("Bt_Event_Goldx2");
        game.Click("Bt_Event_GoldOn");
        game.Wait(0.5);
        // The count starts at zero here and the handler below adds to it, so only Loaded events
        // from now on are seen. The node is kept because its active flag is checked after it has
        // closed.
        var (loads, wait) = (0, game.Get<Pop_Wait>().Node);
        game.Get<AdmobMgr>().rewardBasedVideo!.Loaded += (_, _) => loads++;
        game.Sounds.Played.Clear();

        if (way == "back")
        {
            game.PressKey(Key.Escape);
        }
        else
        {
            game.Tap(GameDriver.CenterOf(game.Find(way)));
        }

        // Two steps are short enough that the wait is still playing its closing when the second
        // key comes.
        game.Step(2);
        game.PressKey(Key.Escape);
        game.Wait(0.5);

        var sounds = game.Sounds.Played.Count(clip => clip.StartsWith("Button", StringComparison.Ordinal));
        // The totals cover both presses: one button sound and one finished load, whichever way the
        // wait was dismissed.
        Assert.Equal((1, 1), (sounds, loads));
        Assert.Equal((false, "Pop_Check_Escape"), (wait.ActiveSelf, game.OpenPages));
    }

    [Fact]
    public void A_back_key_on_a_notice_that_is_closing_leaves_the_next_one_unread()
    {
        using var game = GameDriver.InBattle();
        game.HoldBattle();
        var read = new List<string>();
        foreach (var text in (string[])["First", "Second"])
        {
            // Dismissed writes the text into the list, so the list shows which notices were read
            // and in what order.
            game.Get<NoticeMgr>().Post(new Notice("Info", "Title", text) { Dismissed = () => read.Add(text) });
        }

        game.Step();
        game.PressKey(Key.Escape);
        game.Step(2);
        // The first key dismissed "First", whose popup is still closing. If this key counted as
        // well, "Second" would be dismissed without having been seen.
        game.PressKey(Key.Escape);
        game.Wait(0.5);

        Assert.Equal(["First"], read);
        Assert.Contains("Second", game.TextOf("Pop_Message"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The delays all lie inside the 0.25 s by which the other tests expect a closing page to be
    /// gone, so the taps land early, midway and late in the closing.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(0.15)]
    [InlineData(0.2)]
    public void A_popup_that_is_closing_lets_no_press_buy_through_it(double after)
    {
        using var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(10_000));
        game.HoldBattle();
        game.AskToBuy("SObj_NomalItem");
        game.Wait(0.5);
        var popup = game.Get<ShopCheck>();
        // Both spots are measured while the popup stands open, because the later taps aim at where
        // its price tag and title were.
        var (confirm, panel) = (GameDriver.CenterOf(popup.priceTag.Node), GameDriver.CenterOf(popup.frame.title.Node));

        game.Tap(GameDriver.CenterOf(game.Find(popup.Node.Name + "/Cancel")));
        game.Wait(after);
        game.Tap(confirm);
        game.Tap(panel);
        game.Wait(0.5);

        // An untouched balance and no open page show that neither tap bought anything or opened a
        // new question.
        Assert.Equal((10_000, ""), (UserBundle.Get_CrystalCoin(), game.OpenPages));
    }

    [Fact]
    public void A_popup_that_closes_over_a_tab_leaves_that_tab_chosen()
    {
        using var game = GameDriver.InBattle();
        game.HoldBattle();
        game.AskToBuy("SObj_NomalItem");

        game.Click(game.Get<ShopCheck>().Node.Name + "/Cancel");
        Assert.Equal(BotKind.Page_Shop, game.Pages.Get_BotBt().curKind);
        // The shop tab is still the chosen one after Cancel, so this press counts as its second
        // and closes it. Had the choice been lost, the press would open the tab instead.
        game.Click("Tab_Shop");

        Assert.False(game.Pages.Get_IsOpen_BotPop());
    }

    /// <summary>Taps the button and sees its page play the centre's closing, and go once it has played.</summary>
    internal static void PlaysOut(GameDriver game, string button)
    {
        game.Wait(0.5);
        // The path starts with the page's name: "Pop_Save/Bt_Event_Save" gives "Pop_Save".
        var page = game.Find(button.Split('/')[0]);

        game.Tap(GameDriver.CenterOf(game.Find(button)));
        game.WaitForServer();

        Assert.Equal("Cen_End", page.Require<Spine_Popup>().skeletonAnimation!.Current);
        Assert.True(page.ActiveSelf);
        game.Wait(0.25);
        Assert.False(page.ActiveSelf);
    }
}
