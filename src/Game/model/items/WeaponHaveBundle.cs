/*
 * Holds the bag as run-time weapons in slots and mirrors them into the save list.
 * Init_WeaponHaveData rebuilds the slots from the save, and WeaponBaseBundle.Restore gives each
 * weapon a new id, because ids are not saved. Changes go to the slots first, then Mirror rewrites
 * the save list, then SaveAll stores it. A negative id marks a slot as free, and removal leaves
 * such a slot behind, so the other weapons keep their positions.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The bag: 40 slots for the weapons that the player owns but does not wear.</summary>
public sealed class WeaponHaveBundle : OptionBase
{
    public const int weaponHaveCnt = UserSaveData.weaponHaveCnt;

    private static List<WeaponHaveSaveData> weaponHaveSaveData = [];
    private static WeaponHaveData weaponHaveData = new();
    private static WeaponHaveData sortHaveData = new();

    private static List<WeaponData> Slots => weaponHaveData.weapon;

    public static void Init_WeaponHaveData()
    {
        weaponHaveSaveData = Saved._weaponHaveSaveData;
        weaponHaveData.weapon = weaponHaveSaveData.ConvertAll(
            saved => WeaponBaseBundle.Restore(saved.weaponIdx, saved.abilityKind, saved.abilityValue));
        // Only a short list is padded; a longer one keeps its extra slots.
        if (Slots.Count < weaponHaveCnt)
        {
            Slots.PadTo(weaponHaveCnt);
            Mirror();
        }
    }

    public static void Reset() => weaponHaveData.weapon = [];

    public static WeaponHaveData Get_WeaponHaveData() => weaponHaveData;

    public static WeaponData Get_WeaponHaveData(double virtualIdx) => Slots.ById(virtualIdx);

    public static bool Holds(WeaponData weapon) => Slots.Holds(weapon);

    public static int Get_WeaponCount() => Slots.Count(slot => !slot.IsFree());

    public static bool Get_isWeaponHaveFull() => !Slots.Exists(WeaponSlots.IsFree);

    /// <summary>Puts the weapon into the first free slot; false, and nothing changes, when there is none.</summary>
    public static bool Add_WeaponHaveData(WeaponData weapon)
    {
        var free = Slots.FindIndex(WeaponSlots.IsFree);
        if (free >= 0)
        {
            Slots[free] = weapon;
        }

        // In a swap this save also writes the worn slots that WeaponWearBundle mirrored just
        // before, so both sides reach the file together.
        SaveSet_WeaponHaveData();
        return free >= 0;
    }

    public static void Del_WeaponHaveData(double virtualIdx)
    {
        Remove(virtualIdx);
        SaveAll();
    }

    public static void Del_WeaponHaveData(WeaponData weapon) => Del_WeaponHaveData(weapon.virtualIdx);

    public static void Del_WeaponHaveDataAll() => KeepOnly(_ => false);

    public static void Del_WeaponHaveData_NOMALtoRARE() => KeepOnly(weapon => weapon.weaponGrade == WeaponGrade.LEGEND);

    public static void Reset_SortList() => sortHaveData.weapon = [];

    public static void Set_SortData(WeaponSort sort) => sortHaveData.weapon = Get_SortData(weaponHaveData, sort).weapon;

    public static WeaponHaveData Get_SortData() => sortHaveData;

    /// <summary>The weapons by grade, in slot order within a grade, and then the empty slots.</summary>
    public static WeaponHaveData Get_SortData(WeaponHaveData weapons, WeaponSort sort)
    {
        var order = sort switch
        {
            WeaponSort.LEGENDtoNOMAL =>
                [WeaponGrade.LEGEND, WeaponGrade.RARE, WeaponGrade.MAGIC, WeaponGrade.NOMAL, WeaponGrade.NONE],
            WeaponSort.NOMALtoLEGEND =>
                [WeaponGrade.NOMAL, WeaponGrade.MAGIC, WeaponGrade.RARE, WeaponGrade.LEGEND, WeaponGrade.NONE],
            _ => Miss<WeaponGrade[]>("Weapon Set_SortData Error", []),
        };
        var byGrade = weapons.weapon.ToLookup(weapon => weapon.weaponGrade);
        // With slots MAGIC a, empty, LEGEND b, MAGIC c, the order LEGENDtoNOMAL gives b, a, c,
        // empty. The result is a new list, so the bag's own slots do not move.
        return new() { weapon = [.. order.SelectMany(grade => byGrade[grade])] };
    }

    public static void SaveSet_WeaponHaveData()
    {
        Mirror();
        SaveAll();
    }

    /// <summary>Takes a weapon out without saving, so that no file ever holds half of a move.</summary>
    internal static void Remove(double virtualIdx)
    {
        Slots.Vacate(virtualIdx);
        Mirror();
    }

    private static void KeepOnly(Predicate<WeaponData> isKept)
    {
        // FindAll returns a separate list, so slots can be replaced during the walk. Empty slots
        // pass through it too, but Vacate skips them.
        Slots.FindAll(weapon => !isKept(weapon)).ForEach(weapon => Slots.Vacate(weapon.virtualIdx));
        SaveSet_WeaponHaveData();
    }

    private static void Mirror()
    {
        // Refilled in place because this list came from Saved; a new list here would be cut off
        // from what is saved.
        weaponHaveSaveData.Clear();
        Slots.ForEach(weapon => weaponHaveSaveData.Add(new(weapon.weaponIdx, weapon.abilityKind, weapon.abilityValue)));
    }
}
