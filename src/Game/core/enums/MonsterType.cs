namespace Tapward.Core;

/// <summary>An enemy's kind, which picks its voice.</summary>
public enum MonsterType
{
    Animal,
    Man,
    Woman,
    Undead,
    Orc,
    Golem,
    Spirit,
}
