namespace Tapward.Core;

/// <summary>Decides the worn slot that a weapon goes to.</summary>
public enum WeaponKind
{
    NONE = -1,
    SWORD,
    RING,
    NECK,
}
