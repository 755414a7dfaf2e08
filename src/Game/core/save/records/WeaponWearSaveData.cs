/*
 * Gives a worn slot its own type, distinct from an inventory slot, while the base class does all
 * the storing and converting.
 */
namespace Tapward.Core;

/// <summary>One worn slot.</summary>
public class WeaponWearSaveData : WeaponSlotSaveData
{
    public WeaponWearSaveData(int weaponIdx, IEnumerable<AbilityKind> abilityKind, IEnumerable<double> abilityValue)
        : base(weaponIdx, abilityKind, abilityValue)
    {
    }

    public WeaponWearSaveData(Dictionary<string, object?> data)
        : base(data)
    {
    }
}
