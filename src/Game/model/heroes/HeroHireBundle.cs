/*
 * Holds the hired heroes in memory and mirrors changes to them into the save. Init_HeroHireData
 * rebuilds the list from the saved records, so HeroBundle must have its heroes loaded first. Later
 * hires and level changes go through Add_HeroHireData and Set_HeroHireData, which update the list
 * and then save a record of index and level. Position 0 is reserved for the player's own hero, and
 * the lookup by index falls back on it.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The hired heroes and their levels; the player's own hero always comes first.</summary>
public sealed class HeroHireBundle : OptionBase
{
    private static List<HeroHireSaveData> heroHireSaveData = [];
    private static HeroHireData heroHireData = new();

    public static void Init_HeroHireData()
    {
        Reset();
        heroHireSaveData = Saved._heroHireSaveData;
        // The join keeps the order of HeroBundle's list, not that of the save, and drops saved
        // records whose hero is unknown there.
        heroHireData.hero.AddRange(
            from hero in HeroBundle.Get_HeroAllData().hero
            join saved in heroHireSaveData on hero.heroIdx equals saved.heroIdx
            select HeroBundle.Create_HeroData(hero.heroIdx, saved.heroLv));

        if (Get_KuroData().lv == -1)
        {
            heroHireData.hero[0] = HeroBundle.Create_HeroData(HeroBundle.Get_KuroIdx());
        }
    }

    public static void Reset() => heroHireData.hero = [];

    public static HeroHireData Get_HeroHireData() => heroHireData;

    public static HeroData Get_HeroHireData(int heroIdx) =>
        heroHireData.hero.Find(hero => hero.heroIdx == heroIdx) ?? Miss($"쿠로 데이타 강제로 가져옴{heroIdx}", Get_KuroData());

    public static HeroData Get_KuroData() => heroHireData.hero[0];

    public static HeroData Get_LastData() => heroHireData.hero[^1];

    public static void Add_HeroHireData(HeroData hero)
    {
        heroHireData.hero.Add(hero);
        SaveSet_HeroData(new(hero.heroIdx, hero.lv));
    }

    /// <summary>Sets the level of a roster entry; a copy of one is ignored.</summary>
    public static void Set_HeroHireData(HeroData hero, double level)
    {
        if (!heroHireData.hero.Contains(hero))
        {
            return;
        }

        // Damage is derived from the level and stored beside it, so the two must change together.
        hero.lv = level;
        hero.bullet_damage = HeroBundle.Get_HeroDamage(hero.heroIdx, level);
        SaveSet_HeroData(new(hero.heroIdx, level));
    }

    public static void SaveSet_HeroData(HeroHireSaveData record) =>
        SaveRecord(heroHireSaveData, record, saved => saved.heroIdx);

    /// <summary>Puts the worn sword into the own hero's hand.</summary>
    public static void Set_KuroWeapon()
    {
        // A negative weaponIdx means that the slot is empty.
        var sword = WeaponWearBundle.Get_WeaponWearData().weapon[WeaponWearBundle.swordSlot];
        Get_KuroData().weaponR = sword.weaponIdx >= 0 ? sword.prefabName : "None";
    }
}
