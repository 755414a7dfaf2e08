/*
 * Loads the quest table and runs the cycle of one current quest at a time: count matching events,
 * check the target, claim, draw the next. Only the catalogue is kept here; progress is read from
 * and written to UserBundle, so the profile must be loaded before Init_QuestData. Claim pays
 * through Wallet and also reports to AchieveBundle.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The quest catalogue. Which quest is current, and its count, live in the profile.</summary>
public sealed class QuestBundle : OptionBase
{
    private static readonly List<QuestData> questList = [];

    public static void Init_QuestData()
    {
        Reset();
        questList.AddRange(Design.questTable.GetAllRecord().Values.Select(record => new QuestData
        {
            idx = record.idx,
            imgName = record.imgName,
            type = record.type,
            count = record.count,
            title = TextOf(record.title),
            about = TextOf(record.about),
        }));

        // Index 0 with no progress looks the same as a profile without a quest, so it is drawn
        // anew too.
        if (UserBundle.Get_QuestIdx() <= 0 && UserBundle.Get_QuestCount() <= 0)
        {
            UserBundle.Set_QuestIdx(Get_RanQuestIdx());
        }
    }

    public static void Reset() => questList.Clear();

    public static List<QuestData> Get_QuestData() => questList;

    /// <summary>
    /// An unknown key falls back to the first quest, which requires a table with at least one row.
    /// </summary>
    public static QuestData Get_QuestData(int idx) =>
        questList.Find(quest => quest.idx == idx) ?? Miss("Quest Idx Table Error", questList[0]);

    /// <summary>
    /// Draws a number below the row count, and callers use it as a quest key, so the keys should
    /// run from 0 without gaps.
    /// </summary>
    public static int Get_RanQuestIdx() => Dice.Range(0, questList.Count);

    public static QuestData Get_CurrentQuest() => Get_QuestData(UserBundle.Get_QuestIdx());

    public static bool Get_IsQuestDone() => UserBundle.Get_QuestCount() >= Get_CurrentQuest().count;

    /// <summary>Counts events towards the current quest; false when it is of another kind.</summary>
    public static bool Add_QuestCount(QuestType type, int added = 1)
    {
        var quest = Get_CurrentQuest();
        if (quest.type == type)
        {
            UserBundle.Set_QuestCount(UserBundle.Get_QuestCount() + added, quest.count);
        }

        // Depends on the type alone: it is true even when the quest had already reached its
        // target.
        return quest.type == type;
    }

    /// <summary>Pays a finished quest with the current pack's gold, draws the next one and saves.</summary>
    public static bool Claim()
    {
        if (!Get_IsQuestDone())
        {
            return false;
        }

        // The plain pack gold is paid, without the bonuses of Get_BoostedGold.
        Wallet.Credit(CoinKind.goldCoin, InfoJ.Get_WaveCoin());
        // Going through the catalogue ensures that the stored key exists. The same quest can come
        // up again.
        var next = Get_QuestData(Get_RanQuestIdx());
        UserBundle.Set_QuestIdx(next.idx);
        UserBundle.Set_QuestCount(0, next.count);
        AchieveBundle.Add_AchieveDataCnt(AchieveType.QuestGift);
        UserBundle.Set_QuestSpecial(UserBundle.Get_QuestSpecial() + 1);
        return true;
    }
}
