using static Tapward.Core.OptionBase;

namespace Tapward.Tests.Model;

/// <summary>A new player on the shipped tables, with no screen.</summary>
public abstract class ModelTest : IDisposable
{
    protected const int Sword = 60000;
    protected const int Ring = 60022;

    protected ModelTest()
    {
        BundleInit.Launch();
        Prefs.SetInt(BundleInit.FirstLaunchKey, 1);
    }

    protected Sandbox Box { get; } = new();

    protected static List<WeaponData> Bag => WeaponHaveBundle.Get_WeaponHaveData().weapon;

    protected static List<WeaponData> Worn => WeaponWearBundle.Get_WeaponWearData().weapon;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Box.Dispose();
    }

    protected static void Save() => GameDataManager.instance.SaveAll();

    /// <summary>What the wave controller does to the profile when it puts a fight in place.</summary>
    protected static void PlayFight(double fight)
    {
        UserBundle.Set_Stage(fight);
        UserBundle.Set_HighStage();
        UserBundle.Set_DungeonIdx(fight + 1);
        Save();
    }

    protected static HeroData Hire(int heroIdx, double level = 1)
    {
        var hero = HeroBundle.Create_HeroData(heroIdx);
        HeroHireBundle.Add_HeroHireData(hero);
        HeroHireBundle.Set_HeroHireData(hero, level);
        return hero;
    }

    protected static WeaponData Wear(int weaponIdx, bool isRingLeft = true)
    {
        var weapon = WeaponBaseBundle.Grant_WeaponData(weaponIdx)!;
        Assert.True(WeaponBaseBundle.Del_HaveData_Add_WearData(weapon, isRingLeft));
        WeaponWearBundle.Set_Weapon();
        return weapon;
    }

    /// <summary>Ends the process without a farewell save, and starts a new one from the files.</summary>
    protected void Restart(TimeSpan away = default)
    {
        Box.Clock.AdjustTime(Box.Clock.GetUtcNow() + away);
        Box.StartEngine();
        BundleInit.Launch();
    }
}
