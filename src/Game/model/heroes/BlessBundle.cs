/*
 * Keeps the number of blessings per hero in two lists: working entries for reading and the save
 * records behind them. Init_BlessData fills the first from the second, and Set_BlessData updates
 * both, so later changes should go through it or Add_Bless. HeroBundle reads the counts when it
 * computes crew damage.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The blessings of each crew hero, which outlast rollbacks.</summary>
public sealed class BlessBundle : OptionBase
{
    /// <summary>The share of a hero's damage that each blessing adds.</summary>
    public const double DamagePerBlessing = 0.5;

    private static readonly List<BlessData> blessDataList = [];
    /// <summary>
    /// The same list object that the save data holds, not a copy.
    /// </summary>
    private static List<BlessSaveData> blessSaveData = [];

    public static void Init_BlessData()
    {
        Reset();
        blessSaveData = Saved._blessSaveData;
        blessDataList.AddRange(
            blessSaveData.Select(saved => new BlessData { heroIdx = saved.heroIdx, blessCnt = saved.bless }));
    }

    public static void Reset() => blessDataList.Clear();

    public static BlessData Reset_BlessData() => new();

    public static List<BlessData> Get_BlessData() => blessDataList;

    /// <summary>
    /// Falls back to the first hero's entry, so check heroIdx before changing the result.
    /// </summary>
    public static BlessData Get_BlessData(int heroIdx) => Find(heroIdx) ?? Miss("Bless Data Error", blessDataList[0]);

    /// <summary>
    /// A hero without an entry counts as having 0 blessings, unlike the lookup above.
    /// </summary>
    public static int Get_BlessCount(int heroIdx) => Find(heroIdx)?.blessCnt ?? Miss("축복 히어로 데이타 없음 Error", 0);

    /// <summary>
    /// Sets the total rather than adding to it.
    /// </summary>
    public static void Set_BlessData(BlessData bless)
    {
        foreach (var entry in blessDataList.Where(entry => entry.heroIdx == bless.heroIdx))
        {
            entry.blessCnt = bless.blessCnt;
        }

        SaveSet_BlessData(new(bless.heroIdx, bless.blessCnt));
    }

    /// <summary>Gives the hero one more blessing and saves.</summary>
    public static void Add_Bless(int heroIdx) =>
        Set_BlessData(new() { heroIdx = heroIdx, blessCnt = Get_BlessCount(heroIdx) + 1 });

    /// <summary>
    /// The hero index is the key that tells SaveRecord which record is meant.
    /// </summary>
    public static void SaveSet_BlessData(BlessSaveData record) =>
        SaveRecord(blessSaveData, record, saved => saved.heroIdx);

    private static BlessData? Find(int heroIdx) => blessDataList.Find(bless => bless.heroIdx == heroIdx);
}
