/*
 * Names what a relic changes, for RelicData.relicType. Values rise from 0 in declaration order, so
 * a member inserted midway shifts the index of each relic after it.
 */
namespace Tapward.Core;

/// <summary>The relic effects; the value is the relic's index.</summary>
public enum RelicType
{
    /// <summary>
    /// ResJ leaves this name out when it loads relic icons.
    /// </summary>
    None = -1,
    ReduceGameSpeed,
    AddBossTime,
    ReduceHeroHireCost,
    ReduceBossHp,
    AddCrewDamage,
    AddDevelCoin,
    AddGoldCoin,
    AddTapCritical,
    AddTapDamage,
    AddCritical,
    ReduceThunderHitTime,
    ReduceFightingShoutTime,
    ReduceGoldKingTime,
    ReduceHackSlashTime,
    ReduceBladeSongTime,
    ReduceCrazyModeTime,
    AddThunderHitDamage,
    AddFightingShoutTime,
    AddGoldKingTime,
    AddHackSlashTime,
    AddBladeSongTime,
    AddCrazyModeTime,
    AddBlessDamage,
    AddCompoundInterestTapDamage,
    AddGiftGoldCoin,
}
