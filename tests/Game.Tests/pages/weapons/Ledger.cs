using static Tapward.Core.OptionBase;

namespace Tapward.Tests.Pages.Weapons;

/// <summary>Everything that the player owns at one moment.</summary>
/// <param name="Weapons">By identity, which lasts until a restart.</param>
/// <param name="Points">The fire pot's gauge, and a hundred for each devil coin.</param>
/// <param name="Boxes">By <see cref="GiftType"/>.</param>
internal sealed record Ledger(
    Dictionary<double, Ledger.Weapon> Weapons, double Gold, double Crystals, double Points, double Ancient,
    double PendingDevil, int Blessings, int[] Boxes)
{
    /// <summary>What is written to disk the moment it changes.</summary>
    public string Lasting => string.Join(
        ' ', Crystals, Points, Ancient, Blessings, string.Concat(Weapons.Values.Select(it => $"{it}").Order()));

    /// <summary>What an opened box may leave for the next save.</summary>
    public string Unsaved => string.Join(' ', Gold, PendingDevil, string.Join(' ', Boxes));

    // A doubled weapon fails here, as a key used twice.
    public static Ledger Now() => new(
        WeaponHaveBundle.Get_WeaponHaveData().weapon.Concat(WeaponWearBundle.Get_WeaponWearData().weapon)
            .Where(it => it.weaponIdx > 0).ToDictionary(it => it.virtualIdx, Describe),
        UserBundle.Get_GoldCoin(),
        UserBundle.Get_CrystalCoin(),
        (100 * UserBundle.Get_DevilCoin()) + UserBundle.Get_FirePotGage(),
        UserBundle.Get_AncientCoin(),
        UserBundle.Get_DevilTempCoin(),
        BlessBundle.Get_BlessData().Sum(bless => bless.blessCnt),
        [.. Enum.GetValues<GiftType>().Select(Area_GiftBox.CountOf)]);

    public List<WeaponGrade> GradesMissingFrom(Ledger other) =>
        [.. Weapons.Where(it => !other.Weapons.ContainsKey(it.Key)).Select(it => it.Value.Grade)];

    private static Weapon Describe(WeaponData weapon) =>
        new(weapon.weaponIdx, weapon.weaponGrade, string.Join(' ', weapon.abilityKind.Zip(weapon.abilityValue)));

    public sealed record Weapon(int Design, WeaponGrade Grade, string Abilities);
}
