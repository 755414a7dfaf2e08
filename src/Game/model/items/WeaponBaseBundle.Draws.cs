/*
 * Draws a random weapon index for rewards such as boxes, mail and quests, in two steps: a grade by
 * percentage, then an entry from that grade's pool. SetInit_renList must run first, once the
 * catalogue is filled, as it does at the end of Init_WeaponBaseData; before that the pools do not
 * exist and a draw throws. Mail skips the percentage step, since the coin already names the grade.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

// Which weapon each reward source pays.
public sealed partial class WeaponBaseBundle
{
    private static readonly Dictionary<WeaponGrade, List<double>> idxRandomLists = [];

    /// <summary>Sorts the catalogue into one pool per grade.</summary>
    public static void SetInit_renList()
    {
        for (var grade = WeaponGrade.NOMAL; grade <= WeaponGrade.LEGEND; grade++)
        {
            // A new list replaces the old pool, so a second call does not enter the weapons twice.
            idxRandomLists[grade] = [];
        }

        foreach (var entry in weaponBaseData.weapon)
        {
            if (idxRandomLists.TryGetValue(entry.weaponGrade, out var pool))
            {
                pool.Add(entry.weaponIdx);
            }
            else
            {
                var isNone = entry.weaponGrade == WeaponGrade.NONE;
                Log.Error((isNone ? "Error WeaponGrade.NONE ? " : "Error SetInit_renList  ") + entry.weaponIdx);
            }
        }
    }

    public static double GetRan_weaponIdx_NomalItem() => DrawByPercent(magic: 30);
    public static double GetRan_weaponIdx_HighItem() => DrawByPercent(legend: 10, rare: 90);
    public static double GetRan_weaponIdx_GoldBox() => DrawByPercent(legend: 1, rare: 19, magic: 80);
    public static double GetRan_weaponIdx_SilverBox() => DrawByPercent(rare: 10, magic: 20);
    public static double GetRan_weaponIdx_BronzeBox() => DrawByPercent(magic: 10);
    public static double GetRan_weaponIdx_SpecialQuest() => GetRan_weaponIdx_GoldBox();

    public static double GetRan_weaponIdx_Mail(CoinKind coinKind) => DrawFrom(coinKind switch
    {
        CoinKind.LEGEND_WeaponCoin => WeaponGrade.LEGEND,
        CoinKind.RARE_WeaponCoin => WeaponGrade.RARE,
        CoinKind.MAGIC_WeaponCoin => WeaponGrade.MAGIC,
        _ => WeaponGrade.NOMAL,
    });

    /// <summary>What the three chances leave over is a NOMAL weapon.</summary>
    private static double DrawByPercent(int legend = 0, int rare = 0, int magic = 0)
    {
        var roll = Dice.Range(0, 100);
        // The chances add up to thresholds. For the gold box these are 1, 20 and 100: a roll of 0
        // gives LEGEND, 1 to 19 RARE and 20 to 99 MAGIC, which leaves nothing for NOMAL.
        return DrawFrom(roll < legend ? WeaponGrade.LEGEND
            : roll < legend + rare ? WeaponGrade.RARE
            : roll < legend + rare + magic ? WeaponGrade.MAGIC
            : WeaponGrade.NOMAL);
    }

    private static double DrawFrom(WeaponGrade grade) => idxRandomLists[grade] is { Count: > 0 } pool
        ? PickOne(pool)
        : Miss($"The catalogue has no {grade} weapon", -1.0);
}
