/*
 * Gives an inventory slot its own type; its data, its save keys and its conversion all come from
 * the base class.
 */
namespace Tapward.Core;

/// <summary>One inventory slot.</summary>
public class WeaponHaveSaveData : WeaponSlotSaveData
{
    public WeaponHaveSaveData(int weaponIdx, IEnumerable<AbilityKind> abilityKind, IEnumerable<double> abilityValue)
        : base(weaponIdx, abilityKind, abilityValue)
    {
    }

    public WeaponHaveSaveData(Dictionary<string, object?> data)
        : base(data)
    {
    }
}
