namespace Tapward.Pages.Weapons;

/// <summary>Where a weapon's page was opened from.</summary>
public enum WeaponWearType
{
    None,
    atWear,
    atHave,
    atShop,
}
