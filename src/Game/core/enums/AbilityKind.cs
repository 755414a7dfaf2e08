namespace Tapward.Core;

/// <summary>What an ability of a weapon raises; saves hold the numbers.</summary>
public enum AbilityKind
{
    None = -1,
    TapDamage,
    CrewDamage,
    CriticalPer,
    CriticalDamage,
}
