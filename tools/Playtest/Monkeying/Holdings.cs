using static Tapward.Core.OptionBase;

namespace Tapward.Playtest.Monkeying;

/// <summary>What the player owns at one moment.</summary>
/// <param name="Weapons">Each as its design and abilities, since run-time ids change with a restart.</param>
/// <param name="Earned">Figures that neither a restart nor a crash may lower.</param>
public sealed record Holdings(List<(int Design, double Abilities)> Weapons, (string Name, double Amount)[] Earned)
{
    /// <summary>Takes stock, and faults on a figure that no play should reach.</summary>
    public static Holdings Take()
    {
        var save = UserBundle.GetUserData();
        (string Name, double Amount)[] earned =
        [
            ("crystals", save.crystalCoin), ("devil coins", save.devilCoin), ("ancient coins", save.ancientCoin),
            ("rollbacks", save.rollCount), ("pot points", save.firePot), ("best stage", save.highStage),
            ("hero levels", HeroHireBundle.Get_HeroHireData().hero.Sum(hero => hero.lv)),
            ("relic levels", RelicBundle.Get_RelicHaveData().relic.Sum(relic => relic.relicLv + 1)),
        ];
        (string Name, double Amount)[] others =
        [
            ("gold", save.goldCoin), ("picked-up devil coins", save.devilTempCoin),
            ("raid entries", save.raidCnt + 1), // the day's paid entry takes the tickets to -1
            ("gift boxes", Math.Min(save.giftGold, Math.Min(save.giftSilver, save.giftBronze))),
            ("fight", save.dungeonIdx), ("play time", save.playTime), ("quest count", save.questCount),
        ];
        foreach (var (name, amount) in earned.Concat(others).Where(it => !double.IsFinite(it.Amount) || it.Amount < 0))
        {
            throw new Fault($"A balance is impossible: {name} = {amount}");
        }

        List<WeaponData> weapons =
            [.. WeaponHaveBundle.Get_WeaponHaveData().weapon, .. WeaponWearBundle.Get_WeaponWearData().weapon];
        weapons.RemoveAll(weapon => weapon.virtualIdx < 0);
        if (weapons.DistinctBy(weapon => weapon.virtualIdx).Count() < weapons.Count)
        {
            throw new Fault("A weapon is in two places");
        }

        return new(weapons.ConvertAll(it => (it.weaponIdx, Math.Round(it.abilityValue.Sum(), 6))), earned);
    }

    /// <summary>How many of these weapons the later holdings lack.</summary>
    public int WeaponsMissingFrom(Holdings later)
    {
        var left = later.Weapons.ToList();
        return Weapons.Count(weapon => !left.Remove(weapon));
    }
}
