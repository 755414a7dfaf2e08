using WeaponData = Tapward.Core.OptionBase.WeaponData;

namespace Tapward.Playtest.Pacing;

/// <summary>The slot where a weapon does most, and the strength that it adds there.</summary>
internal sealed record WeaponFit(WeaponData Weapon, int Slot, double Gain)
{
    private const int Samples = 24;

    public static WeaponFit Of(WeaponData weapon)
    {
        var now = Appraiser.Strength();
        bool[] sides = [true, false];
        return sides.Select(isLeft => WeaponWearBundle.Find_Slot(weapon.weaponKind, isLeft)).Distinct()
            .Select(slot => new WeaponFit(weapon, slot, Trial.Strength(trial => trial.Wear(weapon, slot)) - now))
            .MaxBy(fit => fit.Gain)!;
    }

    /// <summary>The gain to expect from new abilities on this weapon.</summary>
    public static double OfReroll(WeaponData weapon) => Expected(() => weapon);

    /// <summary>The gain to expect from a weapon drawn this way.</summary>
    public static double OfDraw(Func<double> draw) => Expected(() => WeaponBaseBundle.Get_WeaponBaseData(draw()));

    private static double Expected(Func<WeaponData> design) => Enumerable.Range(0, Samples)
        .Average(_ => Math.Max(0, Of(WeaponBaseBundle.Reroll_WeaponData(design())).Gain));
}
