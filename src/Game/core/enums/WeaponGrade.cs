namespace Tapward.Core;

/// <summary>How rare a weapon is.</summary>
public enum WeaponGrade
{
    NONE = -1,
    NOMAL,
    MAGIC,
    RARE,
    LEGEND,
}
