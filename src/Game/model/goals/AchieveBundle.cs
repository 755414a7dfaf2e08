using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The nine achievement chains. Every claimed tier is a point, worth one percent of crew damage.</summary>
public sealed class AchieveBundle : OptionBase
{
    private const int tiersPerChain = UserSaveData.TiersPerAchievement;

    private static readonly List<AchieveData> achieveList = [];
    private static List<AchieveSaveData> achieveSaveData = [];
    private static double achievePoint;

    public static void Init_AchieveData()
    {
        Reset();
        achieveSaveData = Saved._achieveSaveData;
        foreach ((var chain, var saved) in achieveSaveData.Index())
        {
            // Points go by list position, so a chain whose tier is unknown starts over and keeps its place.
            if (Create_AchieveData(saved.achieveIdx) is { } tier)
            {
                tier.curCnt = saved.count;
                tier.isGet = saved.isGet != 0;
                achieveList.Add(tier);
            }
            else if (Create_AchieveData(chain * tiersPerChain) is { } firstTier)
            {
                achieveList.Add(firstTier);
            }
        }

        SaveSet_Quit();
        Set_AchievePoint();
    }

    public static void Reset() => achieveList.Clear();

    /// <summary>The tier with this key, with nothing counted yet.</summary>
    public static AchieveData? Create_AchieveData(int idx) => Design.achieveTable.GetRecord(idx) is { } record
        ? new()
        {
            idx = record.idx,
            imgName = record.imgName,
            type = record.type,
            title = TextOf(record.title),
            about = TextOf(record.about),
            count = record.count,
        }
        : null;

    public static List<AchieveData> Get_AchieveData() => achieveList;

    public static AchieveData Get_AchieveData(AchieveType type) =>
        Find(type) ?? Miss("Error 같은 데이터 없음 더미데이타 넘어감", achieveList[0]);

    public static double Get_AchievePoint() => achievePoint;

    /// <summary>Counts events towards the chain's current tier.</summary>
    public static void Add_AchieveDataCnt(AchieveType type, int added = 1) =>
        Set_AchieveDataCnt(type, Get_AchieveData(type).curCnt + added);

    public static void Set_AchieveDataCnt(AchieveType type, int count)
    {
        if (Find(type) is not { } tier)
        {
            return;
        }

        // A rollback and a cloud save read the save record, so it is kept in step even when nothing is written.
        tier.curCnt = Math.Min(count, tier.count);
        achieveSaveData.Find(saved => saved.achieveIdx == tier.idx)?.count = tier.curCnt;
        if (type == AchieveType.BossClear)
        {
            SaveAll();
        }
    }

    /// <summary>Claims the chain's tier if its target is reached.</summary>
    public static bool Claim(AchieveType type)
    {
        var tier = Get_AchieveData(type);
        if (tier.isGet || tier.curCnt < tier.count || Create_AchieveData(Get_NewIDX(tier.idx, type)) is not { } next)
        {
            return false;
        }

        Set_AchieveData(next);
        return true;
    }

    /// <summary>Moves a chain to the given tier, or finishes it when it already stands there.</summary>
    public static void Set_AchieveData(AchieveData next)
    {
        if (Find(next.type) is { } tier)
        {
            tier.isGet = tier.idx == next.idx && !tier.isGet;
            if (!tier.isGet)
            {
                tier.idx = next.idx;
                tier.imgName = next.imgName;
                tier.title = next.title;
                tier.about = next.about;
                tier.curCnt = next.curCnt;
                tier.count = next.count;
            }
        }

        Set_AchievePoint();
        SaveSet_AchieveData();
    }

    /// <summary>The key of the next tier; the chain's last key when there is no next one.</summary>
    public static int Get_NewIDX(int currentIdx, AchieveType type)
    {
        List<int> keys = [.. from record in Design.achieveTable.GetAllRecord().Values
                             where record.type == type
                             select record.idx];
        return keys.Contains(currentIdx + 1) ? currentIdx + 1 : keys.LastOrDefault(-1);
    }

    public static void Set_AchievePoint() => achievePoint =
        achieveList.Select((tier, chain) => tier.idx - tiersPerChain * chain + (tier.isGet ? 1 : 0)).Sum();

    public static void SaveSet_AchieveData()
    {
        SaveSet_Quit();
        SaveAll();
    }

    /// <summary>Rebuilds the save list without writing the file.</summary>
    public static void SaveSet_Quit()
    {
        achieveSaveData.Clear();
        achieveList.ForEach(tier => achieveSaveData.Add(new(tier.idx, tier.curCnt, tier.isGet ? 1 : 0)));
    }

    private static AchieveData? Find(AchieveType type) => achieveList.Find(tier => tier.type == type);
}
