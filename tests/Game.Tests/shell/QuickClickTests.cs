namespace Tapward.Tests.Shell;

/// <summary>
/// A second click soon after the first, on the same spot, reaches only the button that took the first: never one that
/// the first click brought there, nor one that a closing page uncovered. The time runs from the release that clicked
/// to the next press, as a person gives them, and 0.5 s is still inside it; presses that waited out a slow frame count
/// by when they were made.
/// </summary>
public sealed class QuickClickTests
{
    private const string LevelUp = "SObj_Hero_0/Bt_Hero_LevelUp_1";
    private const string SkillUpgrade = "SObj_Skill/Bt_Skill_Upgrade";
    private const string ShopRow = "SObj_RollbackItem/Bt_Shop_RollBackItem";

    /// <summary>Each purchase: the game that offers it, the button, and the check that it was bought once.</summary>
    private static readonly Dictionary<string, (Func<GameDriver> Offer, string Button, Action<GameDriver> Check)>
        Purchases = new()
        {
            ["hire"] = (() => Crew(1000), "SObj_Hero_0/Bt_Hero_Higher", game =>
                Assert.Equal((2, 1, 950), (game.Roster.Count, game.Roster[1].lv, game.Gold))),
            ["wake-up"] = (() => Crew(1e16, [1000]), "SObj_Hero_0/Bt_Hero_WakeUp", game => Assert.Equal(
                (1000, 2, true), (game.Roster[1].lv, FirstCrewSkills.limitSkillLv, game.IsShown(LevelUp)))),
            ["skill"] = (SkillTab, "SObj_Skill/Bt_Skill_OpenSkill", game => Assert.Equal(
                (1, true), (UserSkillHaveBundle.Get_UserSkillHaveData(0).userSkillLv, game.IsShown(SkillUpgrade)))),
            ["sale"] = (SaleQuestion, "Pop_ShopSellItem/Bt_Event_Sell", game =>
                Assert.Equal(("", 0), (game.OpenPages, GameDriver.Bag.Count))),
            ["shop question"] = (ShopQuestion, ShopRow, game =>
                Assert.Equal((10_000, "Pop_Check_RollbackItem"), (UserBundle.Get_CrystalCoin(), game.OpenPages))),
        };

    /// <summary>The hold and the gap in seconds, and whether the game stalled while the clicks were made.</summary>
    private static readonly (double Hold, double Gap, bool Stalled)[] DoubleClickTimings =
        [(0, 0, true), (0.1, 0.2, false), (0.1, 0.35, false), (0.1, 0.45, false), (0.1, 0.45, true)];

    public static IEnumerable<object[]> DoubleClicks =>
        from name in Purchases.Keys
        from time in DoubleClickTimings
        select new object[] { name, time.Hold, time.Gap, time.Stalled };

    private static OptionBase.HeroSkillData FirstCrewSkills => HeroSkillHaveBundle.Get_HeroSkillHaveData(1);

    [Theory]
    [MemberData(nameof(DoubleClicks))]
    public void A_double_click_buys_once(string purchase, double hold, double gap, bool stalled)
    {
        var (offer, button, check) = Purchases[purchase];
        using var game = offer();

        game.QuickClicks(button, gap, hold: hold, stalled: stalled);

        check(game);
    }

    [Theory]
    [InlineData(0.2, false, false)]
    [InlineData(0.45, false, false)]
    [InlineData(0.45, true, false)]
    [InlineData(0.55, false, true)]
    [InlineData(0.55, true, true)]
    public void The_wake_up_that_a_last_level_brings_waits_for_a_click_of_its_own(
        double gap, bool stalled, bool isWoken)
    {
        using var game = Crew(1e16, [999]);
        var price = Math.Floor(50 * Math.Pow(1.03, 999));

        game.QuickClicks(LevelUp, gap, stalled: stalled);

        Assert.Equal((1000, isWoken ? 2 : 1), (game.Roster[1].lv, FirstCrewSkills.limitSkillLv));
        if (!isWoken)
        {
            Assert.Equal(1e16 - price, game.Gold, tolerance: price * 1e-9);
        }
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.1, 0.15, false)]
    [InlineData(0.1, 0.15, true)]
    public void Quick_clicks_on_one_level_up_all_count_and_bring_the_strip(double hold, double gap, bool stalled)
    {
        using var game = Crew(1e6, [1]);

        game.QuickClicks(LevelUp, gap, times: 4, hold: hold, stalled: stalled);

        Assert.Equal(5, game.Roster[1].lv);
        Assert.True(game.IsShown("SObj_Hero_0/Bt_Hero_LevelUp_10"));
    }

    [Fact]
    public void A_press_that_slid_off_its_tab_holds_back_no_tap_on_the_tab_beside_it()
    {
        using var game = GameDriver.InBattle();
        game.HoldBattle();
        var y = GameDriver.CenterOf(game.Find("Tab_Skill")).Y;
        var edge = Canvas.BoundsOf(game.Find("Tab_Skill")).Right;

        game.Drag(new Vector2(edge - 8, y), new Vector2(edge + 8, y), frames: 6);
        game.Wait(0.15);
        game.Tap(new Vector2(edge + 8, y));

        Assert.Equal(BotKind.Page_Hero, game.Pages.Get_targetBotPage());
    }

    [Fact]
    public void A_hire_that_slid_the_list_a_little_holds_back_the_second_press_as_a_click_does()
    {
        using var game = Crew(1000);
        var at = GameDriver.CenterOf(game.Find("SObj_Hero_0/Bt_Hero_Higher"));

        game.Drag(at, at + new Vector2(0, 9), frames: 6);
        game.Wait(0.35);
        game.Tap(at);

        Assert.Equal((2, 1, 950), (game.Roster.Count, game.Roster[1].lv, game.Gold));
    }

    private static GameDriver Crew(double gold, double[]? levels = null)
    {
        var game = GameDriver.InBattle(gold, () => GameDriver.HireCrew(levels ?? []));
        game.HoldBattle();
        game.Click("Tab_Hero");
        game.Wait(0.3);
        return game;
    }

    private static GameDriver SkillTab()
    {
        var game = GameDriver.InBattle(1e12, () => GameDriver.SetOwnLevel(500));
        game.Click("Tab_Skill");
        game.Wait(0.3);
        return game;
    }

    private static GameDriver SaleQuestion()
    {
        OptionBase.WeaponData prize = null!;
        var game = GameDriver.InBattle(0, () => prize = WeaponBaseBundle.Grant_WeaponData(60000)!);
        game.HoldBattle();
        WeaponDetails.OpenReward(game.Pages, prize);
        game.Click("Bt_Event_SellCheck");
        game.Click("Bt_Event_Pop_SellItem");
        game.Wait(0.5);
        return game;
    }

    private static GameDriver ShopQuestion()
    {
        var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(10_000));
        game.HoldBattle();
        game.AskToBuy("SObj_RollbackItem");
        var confirm = GameDriver.CenterOf(game.Get<ShopCheck>().priceTag.Node);
        game.Click("Pop_Check_RollbackItem/Cancel");

        // The question opens with its confirmation where the row's button now lies.
        var at = GameDriver.CenterOf(game.Find(ShopRow));
        game.Drag(at, at with { Y = confirm.Y }, rest: 6);
        return game;
    }
}
