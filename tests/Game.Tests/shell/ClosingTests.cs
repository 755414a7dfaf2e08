namespace Tapward.Tests.Shell;

/// <summary>
/// A close button plays the page's closing clip first. The page takes no press while it plays, and the back key
/// passes over it.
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
        if (opener is not null)
        {
            game.Click(opener);
        }

        game.Wait(0.5);
        var closing = game.Find(page);

        game.Tap(GameDriver.CenterOf(game.Find(button)));

        Assert.Equal("Cen_End", closing.Require<Spine_Popup>().skeletonAnimation!.Current);
        Assert.True(closing.ActiveSelf);
        game.Wait(0.25);
        Assert.False(closing.ActiveSelf);
        Assert.Equal(left, game.OpenPages);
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

        game.Step(2);
        game.PressKey(Key.Escape);
        game.Wait(0.5);

        var sounds = game.Sounds.Played.Count(clip => clip.StartsWith("Button", StringComparison.Ordinal));
        Assert.Equal((1, 1), (sounds, loads));
        Assert.Equal((false, "Pop_Check_Escape"), (wait.ActiveSelf, game.OpenPages));
    }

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
        var (confirm, panel) = (GameDriver.CenterOf(popup.priceTag.Node), GameDriver.CenterOf(popup.frame.title.Node));

        game.Tap(GameDriver.CenterOf(game.Find(popup.Node.Name + "/Cancel")));
        game.Wait(after);
        game.Tap(confirm);
        game.Tap(panel);
        game.Wait(0.5);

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
        game.Click("Tab_Shop");

        Assert.False(game.Pages.Get_IsOpen_BotPop());
    }
}
