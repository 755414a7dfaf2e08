/*
 * Covers the life of a weapon between the bag and the worn slots, the sorted view of the bag, and
 * the random draws of grades and abilities. Grant_WeaponData creates a weapon and puts it in the
 * bag, and the wear and unwear calls move that same object, so many checks compare references. A
 * virtualIdx above 0 marks a filled slot, and a weaponIdx of -1 an empty one.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Tests.Model;

/// <summary>Drawing, carrying and wearing weapons.</summary>
public sealed class WeaponTests : ModelTest
{
    [Fact]
    public void A_full_bag_loses_no_weapon()
    {
        var worn = Wear(Sword);
        // Grants until the bag refuses, which the last check puts at 40 weapons.
        while (WeaponBaseBundle.Grant_WeaponData(Sword + 1) is not null)
        {
        }

        var extra = WeaponBaseBundle.Create_WeaponData(Sword + 2);
        Assert.False(WeaponBaseBundle.Add_HaveData_Del_WearData(worn));
        Assert.False(WeaponHaveBundle.Add_WeaponHaveData(extra));
        Assert.False(WeaponWearBundle.Add_WeaponWearData(extra, true));
        Assert.Same(worn, Worn[0]);

        // A swap needs no free slot.
        Assert.True(WeaponBaseBundle.Del_HaveData_Add_WearData(Bag[7].virtualIdx, true));
        Restart();
        // The sword takes over bag slot 7, which the new weapon left, and both places survive the
        // restart.
        Assert.Equal((Sword + 1, Sword), (Worn[0].weaponIdx, Bag[7].weaponIdx));
        Assert.Equal(40, Bag.Count(weapon => weapon.virtualIdx > 0));
    }

    [Fact]
    public void A_weapon_that_has_left_the_bag_cannot_be_worn()
    {
        var sold = WeaponBaseBundle.Grant_WeaponData(Sword)!;
        WeaponHaveBundle.Del_WeaponHaveData(sold);

        Assert.False(WeaponBaseBundle.Del_HaveData_Add_WearData(sold, true));
        Assert.Equal(-1, Worn[0].weaponIdx);
    }

    [Fact]
    public void Rings_fill_free_slots_first_and_come_off_only_once()
    {
        var first = Wear(Ring, isRingLeft: false);
        var second = Wear(Ring, isRingLeft: true);
        var third = Wear(Ring, isRingLeft: false);
        // The free slot 2 takes the first ring although the right side was asked for, and the
        // second goes to free slot 3. With both full, the third replaces the one in slot 3, which
        // drops into the bag slot that the third has just left.
        Assert.Equal((first, third, second), (Worn[2], Worn[3], Bag[0]));

        Assert.True(WeaponBaseBundle.Add_HaveData_Del_WearData(first));
        Assert.False(WeaponBaseBundle.Add_HaveData_Del_WearData(first));
        Assert.Equal([second, first], Bag.Where(weapon => weapon.virtualIdx > 0));
    }

    [Fact]
    public void Sorting_keeps_slot_order_within_a_grade_and_selling_all_keeps_legends()
    {
        WeaponData[] w =
        [
            .. new[] { CoinKind.MAGIC_WeaponCoin, CoinKind.RARE_WeaponCoin, CoinKind.LEGEND_WeaponCoin }
                .Concat([CoinKind.MAGIC_WeaponCoin, CoinKind.Nomal_WeaponCoin])
                .Select(coin => WeaponBaseBundle.Grant_WeaponData(WeaponBaseBundle.GetRan_weaponIdx_Mail(coin))!),
        ];
        // Removing the rare weapon leaves a gap in slot 1, to show that empty slots sort last in
        // both directions. The two magic weapons, w[0] and w[3], keep their slot order instead of
        // being reversed.
        WeaponHaveBundle.Del_WeaponHaveData(w[1]);

        WeaponHaveBundle.Set_SortData(WeaponSort.LEGENDtoNOMAL);
        Assert.Equal([w[2], w[0], w[3], w[4], Bag[1]], WeaponHaveBundle.Get_SortData().weapon.Take(5));
        WeaponHaveBundle.Set_SortData(WeaponSort.NOMALtoLEGEND);
        Assert.Equal([w[4], w[0], w[3], w[2], Bag[1]], WeaponHaveBundle.Get_SortData().weapon.Take(5));

        WeaponHaveBundle.Del_WeaponHaveData_NOMALtoRARE();
        Restart();
        // First and last filled index are both 2, so the legend alone is left, and sorting did not
        // move it within the bag.
        Assert.Equal((2, 2), (Bag.FindIndex(it => it.virtualIdx > 0), Bag.FindLastIndex(it => it.virtualIdx > 0)));
    }

    [Fact]
    public void Each_source_pays_its_grades_at_its_odds()
    {
        const int draws = 20_000;
        (Func<double> Draw, int[] Percent)[] sources =
        [
            (WeaponBaseBundle.GetRan_weaponIdx_NomalItem, [70, 30, 0, 0]),
            (WeaponBaseBundle.GetRan_weaponIdx_HighItem, [0, 0, 90, 10]),
            (WeaponBaseBundle.GetRan_weaponIdx_GoldBox, [0, 80, 19, 1]),
            (WeaponBaseBundle.GetRan_weaponIdx_SilverBox, [70, 20, 10, 0]),
            (WeaponBaseBundle.GetRan_weaponIdx_BronzeBox, [90, 10, 0, 0]),
            (WeaponBaseBundle.GetRan_weaponIdx_SpecialQuest, [0, 80, 19, 1]),
        ];
        foreach ((var draw, var percent) in sources)
        {
            var byGrade = Enumerable.Range(0, draws)
                .ToLookup(_ => (int)WeaponBaseBundle.Get_WeaponBaseData(draw()).weaponGrade);
            foreach ((var grade, var chance) in percent.Index())
            {
                var expected = draws * chance / 100.0;
                // The tolerance follows the spread of a random count: 1% of 20,000 is 200, give or
                // take about 57. For a chance of 0 it is 0, so a single draw of that grade fails
                // the test.
                Assert.Equal(expected, byGrade[grade].Count(), tolerance: 4 * Math.Sqrt(expected));
            }
        }
    }

    /// <summary>
    /// The value -1 stands for an ability line that is absent, as for NOMAL, which has no extra
    /// lines.
    /// </summary>
    [Theory]
    [InlineData(WeaponGrade.NOMAL, 10, 50, 0, -1, -1, -1)]
    [InlineData(WeaponGrade.MAGIC, 40, 100, 1, 10, 50, 1)]
    [InlineData(WeaponGrade.RARE, 80, 300, 2, 50, 100, 3)]
    [InlineData(WeaponGrade.LEGEND, 250, 1000, 4, 100, 300, 4)]
    public void Abilities_span_their_grade(
        WeaponGrade grade, int mainLow, int mainHigh, int extraLines, int extraLow, int extraHigh, int criticalHigh)
    {
        WeaponData design = new() { weaponGrade = grade, weaponKind = WeaponKind.NECK };
        // The exact lowest and highest values are asserted below, so there must be enough rolls
        // for both ends to turn up.
        List<WeaponData> necks = [.. Enumerable.Repeat(design, 10_000).Select(WeaponBaseBundle.Reroll_WeaponData)];
        var main = necks.ConvertAll(neck => neck.abilityValue[0]);
        // Critical chance has its own, much lower cap, 4 against 300 for LEGEND, so it is kept
        // apart from the other kinds.
        var extra = necks.ToLookup(neck => neck.abilityKind[1] == AbilityKind.CriticalPer, it => it.abilityValue[1]);

        Assert.All(necks, neck => Assert.Equal(
            (AbilityKind.CrewDamage, 5, 1 + extraLines),
            (neck.abilityKind[0], neck.abilityValue.Count, neck.abilityValue.Count(value => value > 0))));
        Assert.Equal((mainLow, mainHigh), (main.Min(), main.Max()));
        Assert.Equal((extraLow, extraHigh), (extra[false].Min(), extra[false].Max()));
        Assert.Equal(criticalHigh, extra[true].DefaultIfEmpty(-1).Max());
    }
}
