/*
 * Plays at random and takes a Ledger before and after each click, so that each change in weapons
 * or currency has to be explained by one opened box or one trade. The main loop picks a button
 * from the top page, or an entrance when none is open, and passes the click to Account. Account
 * sends the two ledgers to the box check or the trade check and records the deeds it recognises.
 * Restarts compare the reloaded state with the ledger taken just before, using the crash outcomes
 * that Account has collected.
 */
namespace Tapward.Tests.Pages.Weapons;

/// <summary>Opens, wears, sells and melts at random, and demands an account of every weapon and coin.</summary>
public sealed class WeaponLedgerTests : WeaponScreenTest
{
    /// <summary>
    /// At 100 the grade surcharges come out whole, so the price table needs no rounding.
    /// </summary>
    private const int WaveGold = 100;

    /// <summary>
    /// Must stay in sorted order and match the strings given to Note, because the run ends by
    /// comparing it with the sorted deeds.
    /// </summary>
    private static readonly string[] Deeds =
    [
        "blessing box", "chest", "coin box", "melted", "rerolled",
        "sold", "sold all", "taken off", "weapon box", "worn",
    ];
    /// <summary>
    /// This table and the next are indexed by the numeric weapon grade, the third by GiftType.
    /// </summary>
    private static readonly int[] PriceByGrade = [100, 105, 110, 115];
    private static readonly int[] PointsByGrade = [3, 10, 20, 50];
    private static readonly int[] GoldByBox = [100, 50, 20];

    private readonly HashSet<string> seen = [];

    // A crash may undo the latest boxes of coins, but only each box together with its prize.
    private readonly HashSet<string> crashOutcomes = [];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_clicks_or_restarts_lose_or_double_anything(int seed)
    {
        var random = new Random(seed);
        Start(() =>
        {
            // Enough for four redraws at five coins each. The 3 left over make later attempts run
            // into the refusal.
            UserBundle.Set_AncientCoin(23);
            UserBundle.Set_CrystalCoin(600);
            GameDriver.GiveBoxes(30, 30, 30);
        });
        // Plays at least 1200 turns, and goes on up to 6000 only while some deed has not yet
        // happened.
        for (var turn = 0; turn < 1200 || (turn < 6000 && seen.Count < Deeds.Length); turn++)
        {
            if (random.Next(100) == 0)
            {
                Restart(crash: random.Next(2) == 0);
                continue;
            }

            var button = Game.Pages.Get_IsOpen_Page() ? PickButton(random) : PickEntrance(random);
            Account(() => Game.Click(button));
            if (random.Next(3) == 0 && Game.Pages.Get_isPageOpen())
            {
                // Taps again where the pointer is, to catch a button that would pay or sell twice.
                Account(() => Game.Tap(Input.Pointer));
            }
        }

        // Fails if a deed never came up, as its rules would then have gone untested.
        Assert.Equal(Deeds, seen.Order());
    }

    private void Restart(bool crash)
    {
        var before = Ledger.Now();
        Game.Restart(crash: crash);
        Game.Step(5);
        var after = Ledger.Now();

        // Lasting lists the weapons by content and not by key, since their identities do not
        // survive a restart.
        Assert.Equal(before.Lasting, after.Lasting);
        // After a crash the coins and boxes may match any state since the last save, but as a
        // whole; after an orderly exit only the latest state will do.
        Assert.Contains(after.Unsaved, crash ? crashOutcomes.Append(before.Unsaved) : [before.Unsaved]);
        crashOutcomes.Clear();
    }

    private Node PickEntrance(Random random)
    {
        if (Game.Pages.Get_IsOpen_BotPop())
        {
            Game.Back();
        }

        // Play alone would seldom reach a full bag.
        if (random.Next(40) == 0)
        {
            GameDriver.FillBag(freeSlots: 1);
            // The save puts the filled bag on disk, so the states collected earlier can no longer
            // come back. This happens outside Account, which would have no explanation for the new
            // weapons.
            GameDataManager.instance.SaveAll();
            crashOutcomes.Clear();
        }

        // Out of eight, three lead to a gift box, two to a chest, two to the pot and one to the
        // bag.
        switch (random.Next(8))
        {
            case < 3:
                return Game.Find($"Bt_Event_Gift{(GiftType)random.Next(3)}");
            case < 5:
                Game.Click("Tab_Shop");
                return Game.Find("Bt_Shop_Pop_ShopChestCheck", random.Next(2));
            case < 7:
                return Game.Find("Bt_Event_Pot");
            default:
                Game.Click("Tab_Skill");
                return Game.Find("Bt_Event_Page_Inventory");
        }
    }

    // By kind first, or forty cells would drown the one button that does something.
    private Node PickButton(Random random)
    {
        var page = Game.Pages.OpenPages.First().Node;
        Game.WaitUntil(() => page.GetAll<Button>().Any());
        // Leaves out empty cells and covered buttons. Grouping by scroll view as well as name
        // keeps the cells of a list apart from those of a slot area.
        var kinds = page.GetAll<Button>().Select(button => button.Node)
            .Where(node => node.Get<WeaponCell>()?.IsEmpty != true && node.Find("Cover")?.ActiveSelf != true)
            .GroupBy(node => (node.Name, node.GetAbove<ScrollView>())).ToList();

        // A way out has to come up twice, or few visits would get as far as a sale or a draw.
        var kind = random.GetItems([.. kinds], 2).MinBy(it => it.Key.Name is "Close" or "Cancel")!.ToList();
        return kind[random.Next(kind.Count)];
    }

    private void Account(Action click)
    {
        // Set again before each click, because the prices expected below hold only for this
        // amount.
        InfoJ.Set_WaveCoin(WaveGold);
        var before = Ledger.Now();
        var wornBefore = Worn.Count(design => design > 0);
        click();
        var after = Ledger.Now();

        if (before.Boxes.SequenceEqual(after.Boxes))
        {
            AccountForTrade(before, after);
        }
        else
        {
            AccountForBox(before, after);
        }

        // A paid draw may come out the same, but nothing changes unpaid.
        var paid = before.Ancient - after.Ancient;
        // A weapon that is new falls back to its own value and so does not count as changed.
        var changed = after.Weapons.Count(it => before.Weapons.GetValueOrDefault(it.Key, it.Value) != it.Value);
        Assert.True((paid, changed) is (0, 0) or (5, 0 or 1), $"{changed} changed for {paid} coins");
        Assert.True(after is { Ancient: >= 0, Crystals: >= 0 } && after.Boxes.Min() >= 0);
        Note("rerolled", changed > 0);
        Note("worn", Worn.Any(design => design > 0));
        // An equal number of weapons rules out a sale, which would also leave fewer worn.
        Note("taken off", after.Weapons.Count == before.Weapons.Count && Worn.Count(design => design > 0) < wornBefore);

        // The state before the click is one that a crash may bring back, unless the click changed
        // something that is saved at once; that save makes the older states unreachable.
        crashOutcomes.Add(before.Unsaved);
        if (before.Lasting != after.Lasting)
        {
            crashOutcomes.Clear();
        }
    }

    private void AccountForBox(Ledger before, Ledger after)
    {
        var taken = before.Boxes.Zip(after.Boxes, (then, now) => then - now).ToList();
        // Exactly one kind of box may have changed, and by exactly one.
        Assert.Equal(1, Assert.Single(taken, count => count != 0));
        Assert.Empty(before.GradesMissingFrom(after));
        Assert.Equal(before.Points, after.Points);

        // Gold is divided by what this kind of box should pay, so the right amount reads as 1
        // whatever the kind.
        var prize = (
            Gold: (after.Gold - before.Gold) / GoldByBox[taken.IndexOf(1)],
            Crystals: after.Crystals - before.Crystals,
            Devil: after.PendingDevil - before.PendingDevil,
            Weapons: after.GradesMissingFrom(before).Count,
            Blessings: after.Blessings - before.Blessings);
        Assert.True(
            prize is (1, 0, 0, 0, 0) or (0, >= 3 and <= 20, 0, 0, 0) or (0, 0, >= 2 and <= 5, 0, 0)
                or (0, 0, 0, 1, 0) or (0, 0, 0, 0, 1),
            $"One box paid {prize}");
        Note("coin box", prize.Gold > 0);
        Note("weapon box", prize.Weapons > 0);
        Note("blessing box", prize.Blessings > 0);
    }

    private void AccountForTrade(Ledger before, Ledger after)
    {
        var bought = after.GradesMissingFrom(before);
        Assert.InRange(bought.Count, 0, 1);
        Assert.Equal(bought.Sum(ChestPrice), before.Crystals - after.Crystals);
        Assert.Equal((before.PendingDevil, before.Blessings), (after.PendingDevil, after.Blessings));

        var gone = before.GradesMissingFrom(after).ConvertAll(grade => (int)grade);
        var income = (Gold: after.Gold - before.Gold, Points: after.Points - before.Points);
        var (price, points) = (gone.Sum(grade => PriceByGrade[grade]), gone.Sum(grade => PointsByGrade[grade]));
        // Weapons that are gone were either all sold or all melted. A common and a magic one give
        // 205 gold and no points, or 13 points and no gold; if none are gone, both must be zero.
        Assert.Equal(income.Points == 0 ? (price, 0) : (0, points), income);
        Note("chest", bought.Count > 0);
        Note("sold", income.Gold > 0);
        Note("sold all", income.Gold > 0 && gone.Count > 1);
        Note("melted", income.Points > 0);

        // Tells the chest by the grade it gave: below rare it was the normal one, otherwise the
        // high one.
        static double ChestPrice(WeaponGrade grade) => ShopBundle.Get_ShopData(
            (int)(grade < WeaponGrade.RARE ? OptionBase.ShopType.NomalItem : OptionBase.ShopType.HighItem)).cost;
    }

    private void Note(string deed, bool happened) => seen.UnionWith(happened ? [deed] : []);
}
