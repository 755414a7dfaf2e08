using static System.FormattableString;
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The weapon catalogue, new weapons made from it, and the moves between bag and worn slots.</summary>
public sealed partial class WeaponBaseBundle : OptionBase
{
    public const int abilityCount = WeaponSlotSaveData.abilityCount;

    private static WeaponBaseData weaponBaseData = new();

    // Never reset, so that an id held by a page cannot name another weapon after the bundles are rebuilt.
    private static double VirtualIdx;

    public static void Init_WeaponBaseData()
    {
        Reset();
        foreach (var record in Design.weaponTable.GetAllRecord().Values)
        {
            var entry = Reset_WeaponData();
            entry.weaponIdx = record.weaponIdx;
            entry.imgName = record.imgName;
            entry.prefabName = record.prefabName;
            entry.weaponName = TextOf(record.weaponName);
            entry.weaponAbout = TextOf(record.weaponAbout);
            entry.weaponGrade = record.weaponGrade;
            entry.weaponKind = record.weaponKind;
            weaponBaseData.weapon.Add(entry);
        }

        SetInit_renList();
    }

    public static void Reset() => weaponBaseData.weapon = [];

    /// <summary>What an empty slot holds.</summary>
    public static WeaponData Reset_WeaponData() => new()
    {
        virtualIdx = -1,
        weaponIdx = -1,
        imgName = "-1",
        prefabName = "-1",
        weaponName = "-1",
        weaponAbout = "-1",
        weaponGrade = WeaponGrade.NONE,
        weaponKind = WeaponKind.NONE,
        abilityKind = Filled(AbilityKind.None, abilityCount),
        abilityValue = Filled(-1.0, abilityCount),
    };

    public static WeaponBaseData Get_WeaponBaseData() => weaponBaseData;

    public static WeaponData Get_WeaponBaseData(double weaponIdx) => FindEntry(weaponIdx) ?? Missing();

    public static void Plue_VirtualIdx() => VirtualIdx++;

    /// <summary>The id of the newest weapon.</summary>
    public static double Get_VirtualIdx() => VirtualIdx;

    /// <summary>A new weapon of this design with a fresh id and random abilities; it is not in the bag yet.</summary>
    public static WeaponData Create_WeaponData(double weaponIdx)
    {
        if (FindEntry(weaponIdx) is not { } entry)
        {
            return Missing();
        }

        var weapon = Reroll_WeaponData(entry);
        weapon.virtualIdx = ++VirtualIdx;
        return weapon;
    }

    /// <summary>A copy of the weapon, under the same id, with newly drawn abilities.</summary>
    public static WeaponData Reroll_WeaponData(WeaponData weapon)
    {
        var kinds = GetRan_abilityKind(weapon.weaponGrade, weapon.weaponKind);
        return weapon.With(kinds, GetRan_abilityValue(kinds, weapon.weaponGrade));
    }

    /// <summary>Puts a new weapon into the bag and the collection; none when the bag is full.</summary>
    public static WeaponData? Grant_WeaponData(double weaponIdx)
    {
        if (WeaponHaveBundle.Get_isWeaponHaveFull())
        {
            return null;
        }

        var weapon = Create_WeaponData(weaponIdx);
        WeaponHaveBundle.Add_WeaponHaveData(weapon);
        WeaponCollectionBundle.Set_WeaponHaved(weapon.weaponIdx);
        return weapon;
    }

    /// <summary>The weapon's values summed by kind and indexed by <see cref="AbilityKind"/>.</summary>
    public static double[] Get_WeaponAbilityValue(WeaponData weapon) => SumAbilities([weapon]);

    public static string GetName_AbilityKind(AbilityKind kind) => kind switch
    {
        AbilityKind.TapDamage => TextId.AbilityTapDamage.Text(),
        AbilityKind.CrewDamage => TextId.AbilityCrewDamage.Text(),
        AbilityKind.CriticalPer => TextId.AbilityCriticalPer.Text(),
        AbilityKind.CriticalDamage => TextId.AbilityCriticalDamage.Text(),
        _ => TextId.AbilityNone.Text(),
    };

    /// <summary>Wears a weapon from the bag; one that it replaces goes back there. False when it is gone.</summary>
    public static bool Del_HaveData_Add_WearData(WeaponData weapon, bool isRingLeft)
    {
        if (!WeaponHaveBundle.Holds(weapon))
        {
            return false;
        }

        if (WeaponWearBundle.Find_Slot(weapon.weaponKind, isRingLeft) >= 0)
        {
            WeaponHaveBundle.Remove(weapon.virtualIdx);
        }

        return WeaponWearBundle.Add_WeaponWearData(weapon, isRingLeft);
    }

    public static bool Del_HaveData_Add_WearData(double virtualIdx, bool isRingLeft) =>
        Del_HaveData_Add_WearData(WeaponHaveBundle.Get_WeaponHaveData(virtualIdx), isRingLeft);

    /// <summary>Takes a worn weapon off. With a full bag it stays on and the answer is false.</summary>
    public static bool Add_HaveData_Del_WearData(WeaponData weapon) =>
        !WeaponHaveBundle.Get_isWeaponHaveFull()
        && WeaponWearBundle.Remove(weapon.virtualIdx)
        && WeaponHaveBundle.Add_WeaponHaveData(weapon);

    public static bool Add_HaveData_Del_WearData(double virtualIdx) =>
        Add_HaveData_Del_WearData(WeaponWearBundle.Get_WeaponWearData(virtualIdx));

    public static void Print_WeaponData(WeaponData weapon)
    {
        Log.Info($"imgName: {weapon.imgName}");
        Log.Info(Invariant($"virtualIdx: {weapon.virtualIdx}"));
        Log.Info($"weaponIdx: {weapon.weaponIdx}");
        Log.Info($"prefabName: {weapon.prefabName}");
        Log.Info($"weaponName: {weapon.weaponName}");
        Log.Info($"weaponGrade: {weapon.weaponGrade}");
        Log.Info($"weaponKind: {weapon.weaponKind}");
    }

    /// <summary>A saved weapon under a fresh id; an empty slot when the catalogue lacks its design.</summary>
    internal static WeaponData Restore(int weaponIdx, List<AbilityKind> kinds, List<double> values)
    {
        if (weaponIdx < 0 || FindEntry(weaponIdx) is not { } entry)
        {
            return Reset_WeaponData();
        }

        var weapon = entry.With(kinds, values);
        weapon.virtualIdx = ++VirtualIdx;
        return weapon;
    }

    internal static double[] SumAbilities(IEnumerable<WeaponData> weapons)
    {
        var sums = new double[abilityKindCount];
        foreach ((var kind, var value) in weapons.SelectMany(w => w.abilityKind.Zip(w.abilityValue)))
        {
            if (IsAbility(kind))
            {
                sums[(int)kind] += value;
            }
        }

        return sums;
    }

    internal static WeaponData Missing() => Miss("Get_WeaponData ERROR", Reset_WeaponData());

    private static WeaponData? FindEntry(double weaponIdx) =>
        weaponBaseData.weapon.Find(entry => entry.weaponIdx == weaponIdx);
}
