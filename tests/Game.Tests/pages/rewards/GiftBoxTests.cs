/*
 * Plays gift boxes in a driven game, from the click on a box to its prize page, and checks what
 * they pay, how the pages close and what a restart keeps. WithBoxes builds the game and stocks the
 * three kinds of box; Open then loads the dice and clicks one. The dice object links the two
 * helpers: it is installed in the host when the game starts and loaded again before each click, so
 * a test picks the prize by its rolls. Results are read both from the pages and from static game
 * data such as UserBundle and BlessBundle.
 */
namespace Tapward.Tests.Pages.Rewards;

public sealed class GiftBoxTests
{
    private readonly LoadedDice dice = new();

    private static int Blessings => BlessBundle.Get_BlessData().Sum(bless => bless.blessCnt);

    // One letter for each roll from 0 to 9: Coins, Item or Blessing.
    [Theory]
    [InlineData(GiftType.Gold, false, "CCCCCCCIIB")]
    [InlineData(GiftType.Silver, false, "CCCCCCCIII")]
    [InlineData(GiftType.Bronze, false, "CCCCCCCCCI")]
    [InlineData(GiftType.Gold, true, "CCCCCCCCCB")]
    [InlineData(GiftType.Silver, true, "CCCCCCCCCC")]
    [InlineData(GiftType.Bronze, true, "CCCCCCCCCC")]
    public void The_roll_and_the_bag_decide_what_a_box_holds(GiftType box, bool isBagFull, string expected)
    {
        using var game = WithBoxes(10, () => GameDriver.FillBag(freeSlots: isBagFull ? 0 : 40));
        var before = GameDriver.Bag.Count;

        // Select is lazy, but Concat runs it to the end here, so ten boxes are opened in roll
        // order before the sounds are counted below.
        var pages = string.Concat(Enumerable.Range(0, 10).Select(roll =>
        {
            Open(game, box, roll);
            var page = game.Pages.OpenPages.Single().Node.Name;
            game.WaitForPrize();
            game.Click("Ok");
            // The letter just after the prefix tells the prize: Page_GiftOpen_Coin gives C.
            return page["Page_GiftOpen_".Length];
        }));

        // Ten boxes are used up by now, so the eleventh click must open no page and play no sound.
        var sounds = game.Sounds.Played.Count;
        Open(game, box);
        Assert.Equal((expected, false, sounds), (pages, game.Pages.Get_IsOpen_Page(), game.Sounds.Played.Count));

        // Counting after a restart checks the saved state. Gold with room in the bag, for example,
        // must leave two more items and one blessing.
        game.Restart();
        Assert.Equal(
            (0, before + expected.Count('I'), expected.Count('B')),
            (Area_GiftBox.CountOf(box), GameDriver.Bag.Count, Blessings));
    }

    // One letter for each second roll: Gold, Crystals or Devil coins.
    [Theory]
    [InlineData(GiftType.Gold, 101, "GGGGGGCCDD")]
    [InlineData(GiftType.Silver, 51, "GGGGGGGGCD")]
    [InlineData(GiftType.Bronze, 21, "GGGGGGGGGG")]
    public void A_box_of_coins_pays_one_currency_and_says_how_much(GiftType box, double gold, string expected)
    {
        using var game = WithBoxes(10);
        foreach (var (roll, coin) in expected.Index())
        {
            var before = Purse();
            // The first roll, 0, means coins for each kind of box; the second roll picks the
            // currency.
            Open(game, box, 0, roll);
            var gains = Purse().Zip(before, (now, then) => now - then).ToList();
            var amount = Assert.Single(gains, gain => gain != 0);
            // Gold must match exactly: with a wave coin of 101 the boxes pay 101, 51 and 21, which
            // is the whole, a half and a fifth, rounded up. The other two currencies only have to
            // fall in a range.
            var (low, high) = coin switch { 'G' => (gold, gold), 'C' => (3, 20), _ => (2d, 5d) };

            // The position of the gain picks the letter, so Purse must keep the order of "GCD".
            Assert.Equal(coin, "GCD"[gains.IndexOf(amount)]);
            Assert.InRange(amount, low, high);
            Assert.Contains(MathJ.Get_CompressNumber_0(amount), game.Get<Page_GiftOpen_Coin>().txtNotice.Value);
            game.Back();
            Assert.Equal(MathJ.Get_CompressNumber_0(game.Gold), game.TextOf("Area_Money"));
        }

        double[] Purse() => [game.Gold, UserBundle.Get_CrystalCoin(), UserBundle.Get_DevilTempCoin()];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void Two_quick_clicks_on_one_spot_skip_to_the_prize_and_close_it(int roll)
    {
        using var game = WithBoxes(1);
        Open(game, GiftType.Silver, roll);
        game.Step();
        // The spot is taken now because the button is gone after the first tap, and the second tap
        // must land on the same place.
        var spot = GameDriver.CenterOf(game.Find("Bt_Event_Skip"));

        game.Tap(spot);
        Assert.Equal((true, false), (game.Get<RevealPage>().prize.ActiveSelf, game.IsShown("Bt_Event_Skip")));
        game.Tap(spot);

        Assert.False(game.Pages.Get_isPageOpen());
    }

    [Fact]
    public void A_weapon_keeps_its_skip_button_for_a_second_and_a_half()
    {
        using var game = WithBoxes(1);
        Open(game, GiftType.Bronze, 9);

        game.Wait(1.4);
        Assert.True(game.IsShown("Bt_Event_Skip"));
        // 1.4 and then 1.6 seconds after the opening lie on either side of the limit.
        game.Wait(0.2);
        Assert.False(game.IsShown("Bt_Event_Skip"));
    }

    [Fact]
    public void A_double_click_opens_one_box_and_a_crash_cannot_keep_both_box_and_prize()
    {
        using var game = WithBoxes(100);
        var pile = game.Get<Area_GiftBox>().giftGold;
        Assert.True(pile.max.ActiveSelf);

        Open(game, GiftType.Gold, 7);
        // The second tap lands on the pile itself, so a second opening would show as 98 boxes.
        game.Tap(GameDriver.CenterOf(pile.Node));
        Assert.Equal(("99", false), (game.TextOf("Bt_Event_GiftGold"), game.IsShown("Bt_Event_Skip")));

        // Both halves of the exchange must be saved by now: one box fewer and one item in the bag.
        game.Restart(crash: true);
        Assert.Equal((99, 1), (UserBundle.Get_GiftGold(), GameDriver.Bag.Count));
    }

    [Fact]
    public void A_blessing_from_a_box_raises_its_heros_shots_and_the_crew_damage_at_once()
    {
        using var game = WithBoxes(1, () => GameDriver.HireCrew(19));
        var (crew, shots) = (HeroBundle.Get_CrewDPS(), GameMgr.heroList.ConvertAll(hero => hero.resultDamage));

        Open(game, GiftType.Gold, 9);

        var blessed = Assert.Single(BlessBundle.Get_BlessData(), bless => bless.blessCnt > 0).heroIdx;
        // A shot of 100 must become 150, and the crew damage must rise by the same 50, half of the
        // old shot.
        Assert.Equal(1.5, GameMgr.heroList[blessed].resultDamage / shots[blessed], tolerance: 0.05);
        Assert.Equal(0.5, (HeroBundle.Get_CrewDPS() - crew) / shots[blessed], tolerance: 0.05);
    }

    [Fact]
    public void A_weapon_from_a_box_counts_for_the_quest_and_a_blessing_for_both_achievements()
    {
        using var game = WithBoxes(1, () => GameDriver.TakeQuest(QuestType.GetWeapon));
        var target = QuestBundle.Get_CurrentQuest().count;

        Open(game, GiftType.Bronze, 9);
        game.WaitForPrize();
        game.Click("Ok");
        Assert.Equal(
            (1, $"1/{target}"),
            (UserBundle.Get_QuestCount(), game.Get<Area_MainStats>().txt_QuestCount.Value));

        Open(game, GiftType.Gold, 9);
        // The quest count stays at 1, since a blessing is no weapon.
        Assert.Equal(
            (1, 1, 1),
            (AchieveBundle.Get_AchieveData(AchieveType.Blessed).curCnt,
                UserBundle.Get_GoogleAchieveCount(GoogleAchieveKind.CrewBless), UserBundle.Get_QuestCount()));
    }

    [Fact]
    public void Quitting_while_the_box_shakes_keeps_its_gold()
    {
        using var game = WithBoxes(1);
        Open(game, GiftType.Gold, 0, 0);

        game.Restart();

        Assert.Equal((0, 101d), (UserBundle.Get_GiftGold(), game.Gold));
    }

    private GameDriver WithBoxes(int each, Action? arrange = null)
    {
        var game = GameDriver.InBattle(adjustHost: dice.Install, arrange: () =>
        {
            GameDriver.GiveBoxes(each, each, each);
            arrange?.Invoke();
        });
        game.WaitForPack();
        game.HoldBattle();
        // The gold amounts expected above rest on this value.
        InfoJ.Set_WaveCoin(101);
        return game;
    }

    private void Open(GameDriver game, GiftType box, params int[] rolls)
    {
        // The rolls must be in place before the click that uses them.
        dice.Load(rolls);
        game.Click($"Bt_Event_Gift{box}");
    }
}
