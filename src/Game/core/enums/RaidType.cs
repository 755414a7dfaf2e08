/*
 * Grades raids for RaidData.raidType; Count, kept last, equals the number of difficulties.
 */
namespace Tapward.Core;

/// <summary>The raid difficulties.</summary>
public enum RaidType
{
    BossRaid_Easy,
    BossRaid_Nomal,
    BossRaid_Hard,
    BossRaid_VeryHard,
    BossRaid_Expert,
    Count,
}
