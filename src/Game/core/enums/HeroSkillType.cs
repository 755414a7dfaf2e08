namespace Tapward.Core;

/// <summary>The effects of the crew's passive skills.</summary>
public enum HeroSkillType
{
    SharpKnife,
    FireSupport,
    BloodAllies,
    CrossFire,
    Alchemy,
    MercilessAttack,
    StormAttack,
    GiantHunter,
}
