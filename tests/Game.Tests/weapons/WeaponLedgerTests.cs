/*
 * Plays 900 random turns per seed on the weapon pages and checks that nothing is gained or lost
 * without its price. Each turn opens a page if none is open, topping up the bag first, then either
 * restarts the game or clicks a random button. A Ledger is taken before every such step, and
 * Account compares it with one taken after. Account also notes in the shared set of deeds what
 * happened, so that a run in which nothing interesting occurred fails at the end.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Tests.Weapons;

/// <summary>Clicks about the weapon screens at random, and demands an account of every weapon and coin.</summary>
public sealed class WeaponLedgerTests : WeaponScreenTest
{
    /// <summary>
    /// Both tables are indexed by a weapon's grade, from 0 to 3. If weapons of grades 0 and 2
    /// vanish together, they must bring in either 100 + 110 = 210 gold or 3 + 20 = 23 points.
    /// </summary>
    private static readonly int[] PriceByGrade = [100, 105, 110, 115];
    private static readonly int[] PointsByGrade = [3, 10, 20, 50];

    private readonly HashSet<string> seen = [];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_clicks_or_restarts_lose_or_double_anything(int seed)
    {
        var random = new Random(seed);

        // Each design is handed out once, so that it names its weapon across restarts.
        var unused = new Queue<int>(Enumerable.Range(Sword, 175).OrderBy(_ => random.Next()));
        // At five coins a draw, 23 coins pay for four draws and leave 3, so the run can also meet
        // a draw it cannot pay for.
        Start(() => UserBundle.Set_AncientCoin(23));
        for (var turn = 0; turn < 900; turn++)
        {
            if (!Game.Pages.Get_IsOpen_Page())
            {
                Restock(unused, random.Next(5) == 0 ? 40 : 12);
                OpenSomething(random);
            }

            // Taken after the restocking, or Account would see the new weapons as having come from
            // nowhere.
            var before = Ledger.Now();
            if (random.Next(150) == 0)
            {
                Game.Restart(crash: random.Next(2) == 0);
                Game.Step(5);
                // Stricter than Account, which would let a sale or a paid reroll pass: a restart
                // must keep each weapon and its abilities.
                Assert.Equal(before.Weapons, Ledger.Now().Weapons);
                Account(before);
                continue;
            }

            InfoJ.Set_WaveCoin(100);
            Game.Click(PickButton(random));
            Account(before);
            if (random.Next(3) == 0 && Game.Pages.Get_isPageOpen())
            {
                // The tap gets a ledger of its own, as Account allows one sale or one reroll per
                // step, not the sum of two.
                before = Ledger.Now();
                Game.Tap(Input.Pointer);
                Account(before);
            }
        }

        // The expected names are in alphabetical order to match the sorted set.
        Assert.Equal(["melted", "rerolled", "sold", "worn"], seen.Order());
    }

    private static void Restock(Queue<int> unused, int count)
    {
        // The bag is counted first, so a design leaves the queue only when there is room for it.
        // Once the queue is empty the bag just stays short.
        while (Bag.Count < count && unused.TryDequeue(out var design))
        {
            Own(design);
        }
    }

    private void OpenSomething(Random random)
    {
        InfoJ.Set_WaveCoin(100);
        if (Game.Pages.Get_IsOpen_BotPop())
        {
            Game.Click("Tab_Skill");
        }

        // With an empty bag, case 0 falls to the default, so the bag page then opens three times
        // in five instead of twice.
        switch (random.Next(5))
        {
            case 0 when Bag.Count > 0: WeaponDetails.OpenReward(Game.Pages, Bag[^1]); break;
            case 1 or 2: Game.Click("Bt_Event_Pot"); break;
            default: OpenBag(); break;
        }
    }

    // By kind first, or forty cells would drown the one button that does something.
    private Node PickButton(Random random)
    {
        var kinds = Game.Pages.OpenPages.First().Node.GetAll<Button>().Select(button => button.Node)
            .Where(node => node.Get<WeaponCell>()?.IsEmpty != true && node.Find("Cover")?.ActiveSelf != true)
            .GroupBy(node => (node.Name, node.GetAbove<ScrollView>())).ToList();
        // With forty cells of one kind and a single other button, that button is picked every
        // second time, not once in 41. At least one usable button must be there, or the index
        // fails.
        var kind = kinds[random.Next(kinds.Count)].ToList();
        return kind[random.Next(kind.Count)];
    }

    private void Account(Ledger before)
    {
        var after = Ledger.Now();
        Assert.Empty(after.Weapons.Keys.Except(before.Weapons.Keys));

        var gone = before.Weapons.Keys.Except(after.Weapons.Keys)
            .Select(design => (int)WeaponBaseBundle.Get_WeaponBaseData(design).weaponGrade).ToList();
        var income = (Gold: after.Gold - before.Gold, Points: after.Points - before.Points);
        var (price, points) = (gone.Sum(grade => PriceByGrade[grade]), gone.Sum(grade => PointsByGrade[grade]));
        // Without new points, the gold must match the price of all that vanished, which is 0 if
        // nothing did. A weapon that disappears unpaid fails here, and so does a mix of gold and
        // points.
        Assert.Equal(income.Points == 0 ? (price, 0) : (0, points), income);

        // A paid draw may come out the same, but nothing changes unpaid.
        var paid = before.Ancient - after.Ancient;
        // The lookup cannot miss, since the check above has shown that no new weapon came in.
        var changed = after.Weapons.Count(weapon => weapon.Value != before.Weapons[weapon.Key]);
        Assert.True((paid, changed) is (0, 0) or (5, 0 or 1), $"{changed} changed for {paid} coins");
        Assert.True(after.Ancient >= 0);

        Note("sold", income.Gold > 0);
        Note("melted", income.Points > 0);
        Note("rerolled", changed > 0);
        Note("worn", Worn.Any(design => design > 0));
    }

    private void Note(string deed, bool happened) => seen.UnionWith(happened ? [deed] : []);

    /// <summary>
    /// Points join both counters, so that a gauge running over into a coin is no loss: 1 coin and
    /// 95 become 2 coins and 5 after a gain of 10, which is 195 and then 205.
    /// </summary>
    private sealed record Ledger(Dictionary<int, string> Weapons, double Gold, double Points, double Ancient)
    {
        // A doubled weapon fails here, as a key used twice.
        public static Ledger Now() => new(
            Bag.Concat(WornSlots).Where(it => it.weaponIdx > 0).ToDictionary(it => it.weaponIdx, Abilities),
            UserBundle.Get_GoldCoin(),
            (100 * UserBundle.Get_DevilCoin()) + UserBundle.Get_FirePotGage(),
            UserBundle.Get_AncientCoin());

        /// <summary>
        /// Pairs each kind with its value, so a change in either alters the text and counts as a
        /// reroll.
        /// </summary>
        private static string Abilities(WeaponData weapon) =>
            string.Join(' ', weapon.abilityKind.Zip(weapon.abilityValue));
    }
}
