using static Tapward.Model.BundleTools;

namespace Tapward.Model;

// The rollback: the current run traded for devil coins and a step in rank.
public sealed partial class UserBundle
{
    public const int rollback_LvLimit = 200;

    // What the result page shows once the game scene is back.
    private static bool isRollbackComplete = true;
    private static int rollCount = -1;
    private static double rollCost = -1;
    private static bool isRollbackBonusDue;

    public static bool IsShow_RollBack() => HeroHireBundle.Get_KuroData().lv >= rollback_LvLimit;
    public static bool IsRollbackChack() => userSaveData.dungeonIdx == 0 && userSaveData.goldCoin == 0;

    public static int Get_RollBackCount() => userSaveData.rollCount;
    public static void Set_RollBackCount(int count) => userSaveData.rollCount = count;

    public static int Get_OldRollCount() => rollCount;
    public static void Set_OldRollCount(int count) => rollCount = count;

    public static double Get_OldRollCost() => rollCost;
    public static void Set_OldRollCost(double coins) => rollCost = coins;

    public static bool Get_IsRollbackComplete() => isRollbackComplete;
    public static void Set_IsRollbackComplete(bool isComplete) => isRollbackComplete = isComplete;

    public static double Get_Rollback_StageBouse() => SquareUp(curStage * 0.03);
    public static double Get_Rollback_LevelBouse() => SquareUp(HeroHireBundle.Get_KuroData().lv * 0.02);

    /// <summary>The payout, without the devil coins picked up during the run.</summary>
    public static double Get_RollBackCoin()
    {
        var coins = Get_Rollback_StageBouse() + Get_Rollback_LevelBouse();
        return Math.Ceiling(coins + RelicBundle.Get_Function_AddDevelCoin(coins));
    }

    /// <summary>The payout of the shop's rollback item, which keeps the run.</summary>
    public static double Get_FakeRollBackCoin() => Math.Max(10, 3 * Get_RollBackCoin());

    public static void Set_Rollback_UserData()
    {
        rollCount = userSaveData.rollCount;
        rollCost = Get_RollBackCoin() + userSaveData.devilTempCoin;

        Set_DungeonIdx(firstRunCounter);
        userSaveData.rollCount++;
        userSaveData.goldCoin = 0;
        userSaveData.devilCoin += rollCost;
        userSaveData.devilTempCoin = 0;
        userSaveData.giftGold = userSaveData.giftSilver = userSaveData.giftBronze = 0;

        userSaveData._heroHireSaveData.Clear();
        userSaveData._heroHireSaveData.Add(new(HeroBundle.Get_KuroIdx(), 1));
        userSaveData._heroSkillSaveData.Clear();
        for (var heroIdx = 1; heroIdx < UserSaveData.heroCount; heroIdx++)
        {
            userSaveData._heroSkillSaveData.Add(new(heroIdx, Filled(0.0, HeroSkillHaveBundle.skillCnt)));
        }

        userSaveData._userSkillSaveData.Clear();
        isRollbackComplete = false;
        isRollbackBonusDue = true;
    }

    /// <summary>Pays the last rollback's coins a second time and saves; once for each rollback.</summary>
    public static void Pay_RollbackBonus()
    {
        if (isRollbackBonusDue)
        {
            isRollbackBonusDue = false;
            Store(ref userSaveData.devilCoin, userSaveData.devilCoin + rollCost);
        }
    }

    private static double SquareUp(double value) => Math.Ceiling(value * value);
}
