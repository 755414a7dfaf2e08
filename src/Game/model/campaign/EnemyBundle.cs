/*
 * Turns one squad slot into an enemy with its own hit points and gold. GetData looks the enemy up,
 * works out its size as a fraction of the whole squad, and applies that fraction to the squad's
 * dungeonHp and to the gold of the fight. The squad must therefore carry its dungeonHp beforehand,
 * as StageBundle.Set_StageData arranges for the campaign.
 */
using static System.FormattableString;
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>Shares a fight's hit points and gold among its enemies by size.</summary>
public sealed class EnemyBundle : OptionBase
{
    private static readonly List<EnemyData> EnemyList = [];

    /// <summary>The enemy of one squad slot; none when the enemy table lacks the key.</summary>
    public static EnemyData? GetData(double fight, StageData squad, int enemyIdx, float enemySize)
    {
        if (Design.enemyBaseTable.GetRecord(enemyIdx) is not { } record)
        {
            return null;
        }

        // Enumerable.Sum would add in double precision and shift the shares.
        var totalSize = squad.enemySize.Aggregate(0f, (sum, size) => sum + size);
        // A fraction of 1, not a percentage: sizes 1 and 3 give shares of 0.25 and 0.75.
        var share = MathJ.GetPercent(enemySize, totalSize) * 0.01f;
        var hp = share * squad.dungeonHp;
        if (UserBundle.Get_IsBoss(fight))
        {
            // The relic cuts hit points after the split, so the coin below, which depends on share
            // alone, stays the same.
            hp -= RelicBundle.Get_Function_ReduceBossHp(hp);
        }

        return new()
        {
            enemyIdx = record.enemyIdx,
            prefabName = record.prefabName,
            monsterType = record.monsterType,
            size = enemySize,
            hp = hp,
            coin = Math.Ceiling(Get_EnemyCoin(fight, share)),
        };
    }

    public static double Get_EnemyCoin(double fight, float share)
    {
        // In fight 1 this is 0.5085; half a squad earns about 0.25, which GetData rounds up to 1
        // coin.
        var gold = Math.Pow(1.017, fight) * fight * 0.5;
        return share * (UserBundle.Get_IsBoss(fight) ? gold + gold * 0.5 : gold);
    }

    public static double Get_EnemyCoin(double enemyHp) => enemyHp * 0.025;

    public static List<EnemyData> GetDataAll() => EnemyList;

    public static void Reset() => EnemyList.Clear();

    public static void Debug_EnemyList()
    {
        foreach (var enemy in EnemyList)
        {
            Log.Info(Invariant($"enemy {enemy.enemyIdx} {enemy.prefabName} / size {enemy.size} / hp {enemy.hp}"));
        }
    }

    public static void Debug_StageData(StageData squad)
    {
        Log.Info($"fight {squad.dungeonIdx}");
        // Zip stops at the shorter list, so an index without a size is not logged.
        foreach ((var enemyIdx, var size) in squad.enemyIdx.Zip(squad.enemySize))
        {
            Log.Info(Invariant($"enemy {enemyIdx} / size {size}"));
        }
    }
}
