/*
 * Checks the relic tab: buying, raising and selling relics, the refusals, and the texts that go
 * with them. AtRelics writes the coins and any owned relics into the data before the tab is
 * opened, and Crash restarts the game and opens the tab again. Relics are addressed by the number
 * of their RelicType, which also finds their row and their entry in the data. A level of -1 stands
 * for a relic that is not owned. Handlers are called directly where a button is disabled or its
 * page already closed, to see that they refuse by themselves.
 */
namespace Tapward.Tests.Pages.Relics;

public sealed class RelicTabTests
{
    private const int Hourglass = (int)RelicType.ReduceGameSpeed;
    private const int Watch = (int)RelicType.AddBossTime;
    private const int Scales = (int)RelicType.ReduceHeroHireCost;

    private static double Coins => UserBundle.Get_DevilCoin();

    [Fact]
    public void A_relic_is_bought_raised_and_sold_and_every_step_survives_a_crash()
    {
        using var game = AtRelics(coins: 14);
        var step = Balance.Relic(RelicType.ReduceGameSpeed).relicValue;

        game.Click(Button(game, Hourglass, "Bt_Relic_Buy"));
        // The price of a new relic depends on how many are owned: the first costs 2, the next 3.
        // After the sale below it is back at 2.
        Assert.Equal("x 3", Row(game, Watch).txtCost_Buy.Value);
        Crash(game);
        // Time.Scale shows that the effect is applied again after loading, and not just the level
        // saved.
        Assert.Equal((1, 12, (float)(1 + step)), (Level(Hourglass), Coins, Time.Scale));

        // 2 + 4 + 6 coins: the last level takes exactly what is left.
        for (var i = 0; i < 3; i++)
        {
            game.Click(Button(game, Hourglass, "Bt_Relic_LevelUp"));
        }

        Crash(game);
        Assert.Equal((4, 0, (float)(1 + (4 * step))), (Level(Hourglass), Coins, Time.Scale));
        // Three raises are counted; the purchase is not one of them.
        Assert.Equal(3, AchieveBundle.Get_AchieveData(AchieveType.RelicLevelUp).curCnt);
        Assert.Equal(3, UserBundle.Get_GoogleAchieveCount(GoogleAchieveKind.RelicLv));

        game.Click("Bt_Relic_Pop_Relic", Hourglass);
        // The popup shows the total for the present level and the next, hence four and five times
        // the step in percent.
        Assert.Contains(
            FormattableString.Invariant($"Game speed +{400 * step:0.#}%\nNext level\nGame speed +{500 * step:0.#}%"),
            game.TextOf("Pop_Relic"));
        game.Click("Bt_Event_RelicSale");
        game.Click("Pop_Relic_Sale/Cancel");
        // Cancelling closes only the question. The relic's own popup stays open, so the sale can
        // be asked for again.
        Assert.Equal(4, Level(Hourglass));

        game.Click("Bt_Event_RelicSale");
        game.Click("Bt_Event_RelicSale_True");
        Assert.False(game.Pages.Get_IsOpen_Page() || game.Pages.Get_isPageOpen());
        Assert.Equal(("x 2", 1), (Row(game, Watch).txtCost_Buy.Value, Time.Scale));
        Crash(game);
        // A sale returns half of what the raises cost, here 6 of 12, and nothing for the purchase.
        // The sales in this class fit L * (L - 1) / 2: level 4 gives 6, level 5 gives 10, level 10
        // gives 45.
        Assert.Equal((-1, 6), (Level(Hourglass), Coins));
    }

    [Fact]
    public void One_coin_short_buys_nothing_until_coins_arrive_under_the_open_tab()
    {
        using var game = AtRelics(coins: 1);

        Assert.False(game.CanClick("Bt_Relic_Buy"));
        // Goes past the disabled button; neither the relic nor the single coin may change.
        Row(game, Hourglass).Bt_Event_Relic_Buy();
        Assert.Equal((-1, 1), (Level(Hourglass), Coins));

        // The tab stays open here, so the button has to become usable through the change of coins
        // alone.
        UserBundle.Set_DevilCoin(2);
        game.Click("Bt_Relic_Buy");
        Assert.Equal((1, 0), (Level(Hourglass), Coins));
    }

    [Fact]
    public void A_maxed_relic_cannot_be_raised_but_can_be_sold()
    {
        using var game = AtRelics(coins: 100, (Hourglass, 10));
        // The maximum is lowered to the present level after the tab was drawn, so the rows are
        // renewed to notice it.
        Owned(Hourglass).relicLvMax = 10;
        game.Pages.botRelic.Renewal_UI();

        Assert.True(Row(game, Hourglass).btMax.IsActive);
        Assert.False(game.CanClick("Bt_Relic_LevelUp"));
        Row(game, Hourglass).Bt_Event_Relic_LevelUp();
        game.Click("Bt_Relic_Pop_Relic", Hourglass);
        game.Click("Bt_Event_RelicSale");
        game.Click("Bt_Event_RelicSale_True");

        // 100 + 45 also shows that the refused raise took no coins.
        Assert.Equal((-1, 145), (Level(Hourglass), Coins));
    }

    [Fact]
    public void The_huds_pack_gold_follows_the_gold_relic_up_and_down()
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            GameDriver.StartAtFight(101);
            UserBundle.Set_DevilCoin(10);
        });
        var shown = game.Get<Area_MainStats>().txt_WaveCoin;
        List<string> seen = [shown.Value];
        game.Click("Tab_Relic");
        var row = game.Get<Page_Relic>().scrollList[(int)RelicType.AddGoldCoin].Require<SObj_Relic>();

        foreach (var button in new[] { row.btBuy, row.btLevelUp })
        {
            game.Click(button.Node);
            seen.Add(shown.Value);
        }

        game.Click("Bt_Relic_Pop_Relic", (int)RelicType.AddGoldCoin);
        game.Click("Bt_Event_RelicSale");
        game.Click("Bt_Event_RelicSale_True");

        // Start, purchase and raise must give three different amounts, and the sale must bring
        // back the first one.
        Assert.Equal((3, seen[0]), (seen.Distinct().Count(), shown.Value));
    }

    [Fact]
    public void The_handlers_test_ownership_themselves()
    {
        using var game = AtRelics(coins: 100, (Watch, 5));

        Row(game, Watch).Bt_Event_Relic_Buy();
        Row(game, Scales).Bt_Event_Relic_LevelUp();
        game.Click("Bt_Relic_Pop_Relic", Scales);
        Assert.False(game.CanClick("Bt_Event_RelicSale"));
        game.Get<Pop_Relic>().Bt_Event_RelicSale();
        Assert.False(game.IsShown("Pop_Relic_Sale"));
        Assert.Equal((5, -1, 100), (Level(Watch), Level(Scales), Coins));

        game.Click("Pop_Relic/Cancel");
        game.Click("Bt_Relic_Pop_Relic", Watch);
        game.Click("Bt_Event_RelicSale");
        // Kept so that the handler can be called a second time after the sale has closed the
        // popup. Paying twice would give 120 instead of 110.
        var sale = game.Get<Pop_Relic_Sale>();
        game.Click("Bt_Event_RelicSale_True");
        sale.Bt_Event_RelicSale_True();
        Assert.Equal(110, Coins);
    }

    /// <summary>
    /// The effect is level times value and the step is one value: two levels of 60 read -120 s and
    /// -60s. An unowned relic at -1 must show +0%, not a negative effect, and offers Buy instead of
    /// Lv up.
    /// </summary>
    [Theory]
    [InlineData(RelicType.AddGoldCoin, 0.15, -1, "Gold from enemies +0%", "Buy +15%")]
    [InlineData(RelicType.AddCritical, 0.01, 7, "Critical chance +7%", "Lv up +1%")]
    [InlineData(RelicType.AddBossTime, 0.05, 3, "Boss time limit +3 s", "Lv up +1s")]
    [InlineData(RelicType.ReduceCrazyModeTime, 60, 2, "Frenzy cool-down -120 s", "Lv up -60s")]
    [InlineData(RelicType.AddThunderHitDamage, 0.25, 2, "Thunder Strike damage +50%", "Lv up +25%")]
    [InlineData(RelicType.AddFightingShoutTime, 3, 2, "Battle Cry lasts +6 s", "Lv up +3s")]
    public void A_row_tells_the_effect_and_what_a_level_adds(
        RelicType type, double value, int level, string effect, string step)
    {
        using var game = AtRelics(coins: 0, ((int)type, level));
        Owned((int)type).relicValue = value;
        game.Pages.botRelic.Renewal_UI();

        Assert.Contains($"{effect}\n{step}\n", game.TextOf("SObj_Relic", (int)type));
    }

    [Fact]
    public void The_header_counts_the_coins_picked_up_towards_the_next_rollback()
    {
        using var game = AtRelics(coins: 1500);
        var page = game.Get<Page_Relic>();

        UserBundle.Set_DevilTempCoin(7);
        // Brings the new count into the header, where the 7 coins picked up and the two from level
        // and stage add up to 9.
        game.Get<GameUI_User>().SetUI_Coin();

        // Level 1 and stage 1 are worth one coin each.
        Assert.Equal(("x 1.50K", "( + 9 )"), (page.txt_DevilCoin.Value, page.txt_DevilCoin_Rollback.Value));
    }

    /// <summary>
    /// The intro is marked as seen in both cases, so the number of rollbacks alone decides.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_tutorial_waits_for_the_first_rollback(int rollbacks, bool isTaught)
    {
        using var game = GameDriver.InBattle(tutorials: true, arrange: () =>
        {
            TutorialBundle.SaveSet_Tutorial((int)TutorialType.IntroAfter);
            UserBundle.Set_RollBackCount(rollbacks);
        });

        game.Click("Tab_Relic");

        Assert.Equal(isTaught, game.IsShown("Page_Tutorial"));
    }

    private static GameDriver AtRelics(double coins, params (int Relic, int Level)[] owned)
    {
        var game = GameDriver.InBattle(arrange: () =>
        {
            UserBundle.Set_DevilCoin(coins);
            // Owned relics are written directly, so they cost none of the given coins.
            Array.ForEach(owned, entry => RelicBundle.Set_RelicHaveData(entry.Relic, entry.Level));
        });
        game.Click("Tab_Relic");
        return game;
    }

    private static void Crash(GameDriver game)
    {
        game.Restart(crash: true);
        game.Click("Tab_Relic");
    }

    private static OptionBase.RelicData Owned(int relic) => RelicBundle.Get_RelicHaveData().relic[relic];

    private static double Level(int relic) => Owned(relic).relicLv;

    private static SObj_Relic Row(GameDriver game, int relic) => game.Find("SObj_Relic", relic).Require<SObj_Relic>();

    /// <summary>
    /// Button names repeat from row to row, so the search stays within one row. Single throws
    /// unless exactly one node there has the name.
    /// </summary>
    private static Node Button(GameDriver game, int relic, string name) =>
        Row(game, relic).Node.Subtree().Single(node => node.Name == name);
}
