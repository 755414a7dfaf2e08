namespace Tapward.Core;

/// <summary>The player's six active skills.</summary>
public enum UserSkill_Type
{
    None = -1,
    ThunderHit,
    FightingShout,
    GoldKing,
    HackSlash,
    BladeSong,
    CrazyMode,
}
