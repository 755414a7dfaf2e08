using static Tapward.Core.OptionBase;

namespace Tapward.Model;

/// <summary>What the bag and the worn slots share: a fixed row of weapons, told apart by their run-time id.</summary>
internal static class WeaponSlots
{
    public static bool IsFree(this WeaponData slot) => slot.virtualIdx < 0;

    public static bool Holds(this List<WeaponData> slots, WeaponData weapon) =>
        !weapon.IsFree() && slots.Exists(slot => slot.virtualIdx == weapon.virtualIdx);

    public static WeaponData ById(this List<WeaponData> slots, double virtualIdx) =>
        slots.Find(weapon => weapon.virtualIdx == virtualIdx) ?? WeaponBaseBundle.Missing();

    /// <summary>Empties the slot of that weapon; false when no slot holds it.</summary>
    public static bool Vacate(this List<WeaponData> slots, double virtualIdx)
    {
        var position = slots.FindIndex(weapon => !weapon.IsFree() && weapon.virtualIdx == virtualIdx);
        if (position >= 0)
        {
            slots[position] = WeaponBaseBundle.Reset_WeaponData();
        }

        return position >= 0;
    }

    /// <summary>Adds the empty slots that a short save list lacks.</summary>
    public static void PadTo(this List<WeaponData> slots, int count)
    {
        while (slots.Count < count)
        {
            slots.Add(WeaponBaseBundle.Reset_WeaponData());
        }
    }
}
