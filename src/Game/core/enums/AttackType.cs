namespace Tapward.Core;

/// <summary>A hero's attack style, which picks the attack sound.</summary>
public enum AttackType
{
    None,
    Melee,
    Musket,
    Magic,
    Buffer,
}
