/*
 * Numbers the chains from 0; AchieveData.type tells which chain a record tracks.
 */
namespace Tapward.Core;

/// <summary>The nine achievement chains.</summary>
public enum AchieveType
{
    MonsterKill,
    BossClear,
    KuroLevelUp,
    RelicLevelUp,
    Tap,
    CrewLevelUp,
    Blessed,
    GetShopWeapon,
    QuestGift,
}
