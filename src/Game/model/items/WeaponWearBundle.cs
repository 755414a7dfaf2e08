using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The four worn slots (sword, neck piece, two rings) and the bonuses that they give.</summary>
public sealed class WeaponWearBundle : OptionBase
{
    public const int weaponWearCnt = UserSaveData.weaponWearCnt;
    public const int swordSlot = 0;
    public const int neckSlot = 1;
    public const int leftRingSlot = 2;
    public const int rightRingSlot = 3;

    private static List<WeaponWearSaveData> weaponWearSaveData = [];
    private static WeaponWearData weaponWearData = new();

    // The worn totals in percent, by ability kind, as of the last Set_Weapon.
    private static double[] wearValueAry = [0, 0, 0, 0];

    private static List<WeaponData> Slots => weaponWearData.weapon;

    public static void Init_WeaponWearData()
    {
        weaponWearSaveData = Saved._weaponWearSaveData;
        weaponWearData.weapon = weaponWearSaveData.ConvertAll(
            saved => WeaponBaseBundle.Restore(saved.weaponIdx, saved.abilityKind, saved.abilityValue));
        if (Slots.Count < weaponWearCnt)
        {
            Slots.PadTo(weaponWearCnt);
            Mirror();
        }

        Set_Weapon();
    }

    public static void Reset() => weaponWearData.weapon = [];

    public static WeaponWearData Get_WeaponWearData() => weaponWearData;

    public static WeaponData Get_WeaponWearData(double virtualIdx) => Slots.ById(virtualIdx);

    public static bool Holds(WeaponData weapon) => Slots.Holds(weapon);

    public static string Get_WeaponKuroWearData() => Slots[swordSlot].prefabName;

    /// <summary>The slot that a weapon of this kind would go to, or -1. A ring prefers a free slot.</summary>
    public static int Find_Slot(WeaponKind kind, bool isRingLeft) => kind switch
    {
        WeaponKind.SWORD => swordSlot,
        WeaponKind.NECK => neckSlot,
        WeaponKind.RING when Slots[leftRingSlot].IsFree() => leftRingSlot,
        WeaponKind.RING when Slots[rightRingSlot].IsFree() => rightRingSlot,
        WeaponKind.RING => isRingLeft ? leftRingSlot : rightRingSlot,
        _ => -1,
    };

    /// <summary>Wears the weapon. Refuses when the bag has no room for the one that it would replace.</summary>
    public static bool Add_WeaponWearData(WeaponData weapon, bool isRingLeft)
    {
        if (Slots.Exists(worn => worn.virtualIdx == weapon.virtualIdx))
        {
            return false;
        }

        var slot = Find_Slot(weapon.weaponKind, isRingLeft);
        if (slot < 0)
        {
            Log.Error($"<color=red>웨폰 Add_WeaponWearData 데이타 에러</color>{weapon.weaponKind}");
            SaveSet_WeaponWearData();
            return false;
        }

        var replaced = Slots[slot];
        if (!replaced.IsFree() && WeaponHaveBundle.Get_isWeaponHaveFull())
        {
            return false;
        }

        Slots[slot] = weapon;
        Mirror();
        if (replaced.IsFree())
        {
            SaveAll();
            return true;
        }

        return WeaponHaveBundle.Add_WeaponHaveData(replaced);
    }

    public static void Del_WeaponWearData(double virtualIdx)
    {
        Remove(virtualIdx);
        SaveAll();
    }

    public static void Del_WeaponWearData(WeaponData weapon) => Del_WeaponWearData(weapon.virtualIdx);

    public static void SaveSet_WeaponWearData()
    {
        Mirror();
        SaveAll();
    }

    /// <summary>The worn totals in percent, indexed by <see cref="AbilityKind"/>.</summary>
    public static double[] Get_WearAbilityValue() =>
        WeaponBaseBundle.SumAbilities(Slots.Where(weapon => weapon.weaponIdx >= 0));

    /// <summary>Whoever changes the slots calls this to refresh the hero's sword and the bonuses.</summary>
    public static void Set_Weapon()
    {
        HeroHireBundle.Set_KuroWeapon();
        wearValueAry = Get_WearAbilityValue();
    }

    public static double Get_Controller_TapDamage(double damage) => Bonus(AbilityKind.TapDamage, damage);
    public static double Get_Controller_CrewDamage(double damage) => Bonus(AbilityKind.CrewDamage, damage);
    public static double Get_Controller_CriticalDamage(double damage) => Bonus(AbilityKind.CriticalDamage, damage);
    public static double Get_Controller_CriticalPer() => wearValueAry[(int)AbilityKind.CriticalPer];

    /// <summary>Takes a weapon out without saving, so that no file ever holds half of a move.</summary>
    internal static bool Remove(double virtualIdx)
    {
        var wasWorn = Slots.Vacate(virtualIdx);
        Mirror();
        return wasWorn;
    }

    private static double Bonus(AbilityKind kind, double amount) => wearValueAry[(int)kind] * 0.01 * amount;

    private static void Mirror()
    {
        weaponWearSaveData.Clear();
        Slots.ForEach(weapon => weaponWearSaveData.Add(new(weapon.weaponIdx, weapon.abilityKind, weapon.abilityValue)));
    }
}
