using static Tapward.Model.BundleTools;

namespace Tapward.Model;

// The fight counter. While fight F is played it holds F + 1, the fight that waits behind it. When no fight is in
// place it is "lowered": it names the fight to build next. The file always holds the first form.
public sealed partial class UserBundle
{
    public const int fightsPerStage = 5;

    private const int fightsPerGoblin = 20;
    private const double firstRunCounter = 2;
    private const double highestSoundFight = 1e6; // hit points pass a double's range near fight 20,000

    private static double curStage;
    private static bool isReadyBoss;

    public static double Get_DungeonIdx() => userSaveData.dungeonIdx;

    /// <summary>Stores the waiting fight. To step back, use one of the two operations below.</summary>
    public static void Set_DungeonIdx(double nextFight)
    {
        userSaveData.dungeonIdx = nextFight;
        userSaveData.isDungeonLowered = false;
    }

    /// <summary>Steps back so that the interrupted fight is built again; a second call changes nothing.</summary>
    public static void Lower_DungeonIdx()
    {
        if (!userSaveData.isDungeonLowered)
        {
            userSaveData.dungeonIdx -= 1;
            userSaveData.isDungeonLowered = true;
        }
    }

    /// <summary>After a lost boss fight: the first fight of the same stage is built next.</summary>
    public static void Lower_DungeonIdx_BossFail()
    {
        Lower_DungeonIdx();
        userSaveData.dungeonIdx -= fightsPerStage - 1;
    }

    public static double Get_Stage() => curStage;
    public static void Set_Stage(double fight) => curStage = Cal_Stage(fight);
    public static double Cal_Stage(double fight) => MultiplesBelow(OrCounter(fight), fightsPerStage);

    public static double Get_HigeStage() => userSaveData.highStage;

    /// <summary>Records the current stage as the best one; false when it is no record.</summary>
    public static bool Set_HighStage()
    {
        var isRecord = curStage > userSaveData.highStage;
        if (isRecord)
        {
            userSaveData.highStage = curStage;
        }

        return isRecord;
    }

    /// <summary>The counter's position in its stage, 1 to 5.</summary>
    public static int Get_dungeonCount()
    {
        var position = MultiplesBelow(userSaveData.dungeonIdx, 1) % fightsPerStage;
        return position > 0 ? (int)position : fightsPerStage;
    }

    public static bool Get_IsBoss(double fight) => IsEvery(fightsPerStage, OrCounter(fight));
    public static bool Get_IsGoblin(double fight) => IsEvery(fightsPerGoblin, OrCounter(fight));

    /// <summary>Whether the fight being played is the first of its stage.</summary>
    public static bool Get_IsBoss_Game() => (userSaveData.dungeonIdx - 2) % fightsPerStage == 0;

    public static bool Get_IsReadyBoss() => isReadyBoss;
    public static void Set_IsReadyBoss(bool isReady) => isReadyBoss = isReady;

    private static double OrCounter(double fight) => fight < 0 ? userSaveData.dungeonIdx : fight;

    private static bool IsEvery(int interval, double fight) => fight != 0 && fight % interval == 0;
}
