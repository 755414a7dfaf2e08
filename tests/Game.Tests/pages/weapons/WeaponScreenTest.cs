/*
 * Gives the weapon tests a running game with chosen weapons, and lookups that work by design
 * number. A test calls Start first, since Game is null until then; Own, OwnAll and Wear belong in
 * its arrangement or after it. The cell helpers read what is on screen, while Bag, InBag and Worn
 * read the stored data, so a test can compare the two.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Tests.Pages.Weapons;

/// <summary>A player with a chosen set of weapons, and the ways to the screens that show them.</summary>
public abstract class WeaponScreenTest : IDisposable
{
    /// <summary>
    /// Tests also use small offsets from these, such as Ring + 2 or Sword + 8, and rely on the
    /// neighbours being of the same kind and grade.
    /// </summary>
    protected const int Sword = 60000;
    protected const int Ring = 60022;
    protected const int Neck = 60036;
    protected const int MagicSword = 60050;
    protected const int RareSword = 60100;
    protected const int LegendSword = 60145;

    protected static List<WeaponData> Bag => GameDriver.Bag;

    protected static List<WeaponData> WornSlots => WeaponWearBundle.Get_WeaponWearData().weapon;

    protected static int[] InBag => [.. Bag.Select(it => it.weaponIdx).Order()];

    /// <summary>
    /// Kept in slot order, unlike InBag, with -1 for an empty slot.
    /// </summary>
    protected static int[] Worn => [.. WornSlots.Select(it => it.weaponIdx)];

    protected GameDriver Game { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a weapon with known abilities into the bag.</summary>
    protected static WeaponData Own(int design, params (AbilityKind Kind, double Value)[] abilities)
    {
        var weapon = WeaponBaseBundle.Grant_WeaponData(design)!;
        foreach (var (i, ability) in abilities.Index())
        {
            (weapon.abilityKind[i], weapon.abilityValue[i]) = ability;
        }

        // Saves after the abilities are overwritten, so that a restart brings back the chosen
        // values. Entries beyond those given stay as they were granted.
        WeaponHaveBundle.SaveSet_WeaponHaveData();
        return weapon;
    }

    protected static void OwnAll(params int[] designs) => Array.ForEach(designs, design => Own(design));

    protected static void Wear(WeaponData weapon) =>
        WeaponBaseBundle.Del_HaveData_Add_WearData(weapon, isRingLeft: true);

    protected static WeaponCell[] Cells(string within) => [.. GameDriver.FindAll(within).First().GetAll<WeaponCell>()];

    protected static int[] Designs(string within) => [.. Cells(within).Select(cell => cell.wData.weaponIdx)];

    protected void Start(Action arrange, double waveGold = 100, bool tutorials = false)
    {
        Game = GameDriver.InBattle(arrange: arrange, adjustHost: GameDriver.LoggingEvents, tutorials: tutorials);
        Game.Step(5);
        // Comes last, so that the opening steps of the battle cannot replace the chosen amount.
        InfoJ.Set_WaveCoin(waveGold);
    }

    /// <summary>
    /// Takes the first match, so -1 clicks the first empty cell, and a design that is not shown
    /// throws.
    /// </summary>
    protected void ClickWeapon(string within, int design) =>
        Game.Click(Cells(within).First(cell => cell.wData.weaponIdx == design).Node);

    protected void ClickAll(params string[] buttons) => Array.ForEach(buttons, button => Game.Click(button));

    protected string[] Comparison() => [.. Game.Get<Area_ItemChangeInfo>().valueList.Select(text => text.Value)];
}
