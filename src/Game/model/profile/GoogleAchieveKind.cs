namespace Tapward.Model;

/// <summary>The counters behind the game-services achievements.</summary>
public enum GoogleAchieveKind
{
    MonsterKill,
    BossKill,
    KuroLv,
    RelicLv,
    Tap,
    CrewLv,
    CrewBless,
    Weapon,
    QuestClear,
}
