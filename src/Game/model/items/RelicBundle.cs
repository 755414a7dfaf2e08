/*
 * Loads the relics from the design table, adds their saved levels and keeps their prices current.
 * Init_RelicData fills the list in table order, which the effects half relies on to find a relic
 * by its type. Set_RelicHaveData changes a level in memory and in the save but leaves prices
 * alone; Get_RelicHaveData works them out again on each read.
 */
using static System.FormattableString;
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The 25 relics: lasting bonuses bought with devil coins. Level -1 means not owned.</summary>
public sealed partial class RelicBundle : OptionBase
{
    public const int relicCnt = 25;

    private static List<RelicSaveData> relicSaveData = [];
    private static RelicHaveData relicHaveData = new();

    public static void Init_RelicData()
    {
        Reset();
        // Also clears the compound tap bonus left over from earlier play.
        Set_IsFoxTime(false);
        relicSaveData = Saved._relicSaveData;
        foreach (var idx in Enumerable.Range(0, relicCnt))
        {
            var record = Design.relicTable.GetRecord(idx)!;
            relicHaveData.relic.Add(new()
            {
                relicIdx = idx,
                imgName = record.imgName,
                relicName = TextOf(record.relicName),
                relicAbout = TextOf(record.relicAbout),
                relicLvMax = record.relicLvMax,
                relicType = record.relicType,
                relicValue = record.relicValue,
                relicLv = relicSaveData.FindLast(saved => saved.relicIdx == idx)?.relicLv ?? -1,
            });
        }

        // The price of an unowned relic depends on how many others are owned, so the list must be
        // complete first.
        Set_Cost();
        Set_Function();
    }

    public static void Reset() => relicHaveData.relic = [];

    public static RelicData Reset_RelicData() => new()
    {
        relicIdx = -1,
        imgName = "None",
        relicName = "None",
        relicAbout = "None",
        relicLvMax = -1,
        relicType = RelicType.None,
        relicValue = -1,
        relicLv = -1,
        relicCost = -1,
    };

    public static RelicHaveData Get_RelicHaveData()
    {
        Set_Cost();
        return relicHaveData;
    }

    /// <summary>
    /// Each relic above level 0 makes the unowned ones dearer by one coin. With three of them, an
    /// unowned relic costs 3 + 2 = 5, while one at level 4 costs 8 to raise.
    /// </summary>
    public static void Set_Cost()
    {
        var owned = relicHaveData.relic.Count(relic => relic.relicLv > 0);
        foreach (var relic in relicHaveData.relic)
        {
            relic.relicCost = relic.relicLv < 0 ? owned + 2 : relic.relicLv * 2;
        }
    }

    /// <summary>
    /// From level 2 up this is the sum of the whole numbers below the level, after rounding up:
    /// level 5 gives 5 * 4 / 2 = 10, and so does 4.2. Lower levels give 1.
    /// </summary>
    public static double Get_SaleCost(double level)
    {
        var levels = Math.Ceiling(level);
        return level >= 2 ? levels * (levels - 1) / 2 : 1;
    }

    /// <summary>
    /// Expects an index from 0 to 24 and the new level itself, not a step.
    /// </summary>
    public static void Set_RelicHaveData(int relicIdx, double level)
    {
        relicHaveData.relic.Find(relic => relic.relicIdx == relicIdx)?.relicLv = level;
        SaveSet_RelicData(new(relicIdx, level));
    }

    public static void SaveSet_RelicData(RelicSaveData record) =>
        SaveRecord(relicSaveData, record, saved => saved.relicIdx);

    public static void PrintAll()
    {
        Log.Info("로그 출력 중");
        foreach (var relic in relicHaveData.relic)
        {
            var name = relic.relicName;
            Log.Info($"<color=red>{name} / 아이디{relic.relicIdx}</color>");
            Log.Info($"{name} / 이미지 {relic.imgName}");
            Log.Info($"{name} / 설명 {relic.relicAbout}");
            // Invariant formatting keeps the decimal point the same whatever the device's
            // language.
            Log.Info(Invariant($"{name} / 레벨멕스{relic.relicLvMax}"));
            Log.Info($"{name} / 유물타입{relic.relicType}");
            Log.Info(Invariant($"{name} / 벨류 {relic.relicValue}"));
            Log.Info(Invariant($"{name} / 레벨{relic.relicLv}"));
            Log.Info(Invariant($"{name} / 가격{relic.relicCost}"));
        }
    }
}
