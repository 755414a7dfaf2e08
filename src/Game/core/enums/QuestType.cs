namespace Tapward.Core;

/// <summary>What a quest counts.</summary>
public enum QuestType
{
    None = -1,
    MonsterKill,
    Tap,
    GetWeapon,
    KuroLevelup,
    BossClear,
}
