using static Tapward.Core.OptionBase;

namespace Tapward.Playtest.Monkeying;

/// <summary>What the player owns at one moment.</summary>
/// <param name="Weapons">Each as its design and abilities, since run-time ids change with a restart.</param>
/// <param name="Earned">Figures that neither a restart nor a crash may lower.</param>
/// <param name="Gathered">Figures that a crash may take back to the last save, but closing the window may not.</param>
public sealed record Holdings(
    List<(int Design, double Abilities)> Weapons,
    (string Name, double Amount)[] Earned,
    (string Name, double Amount)[] Gathered)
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
            ("skill levels", UserSkillHaveBundle.Get_UserSkillHaveData().skill.Sum(skill => skill.userSkillLv + 1)),
            ("blessings", BlessBundle.Get_BlessData().Sum(bless => bless.blessCnt)),
            ("fights", save.dungeonIdx + (save.isDungeonLowered ? 1 : 0)),
        ];
        (string Name, double Amount)[] gathered =
        [
            ("gold", save.goldCoin), ("picked-up devil coins", save.devilTempCoin), ("play time", save.playTime),
            ("gold boxes", save.giftGold), ("silver boxes", save.giftSilver), ("bronze boxes", save.giftBronze),
            ("quest count", save.questCount), ("special quest count", save.questSpecial),
            ("raid entries", save.raidCnt + 1), // the day's paid entry takes the tickets to -1
        ];
        foreach (var (name, amount) in earned.Concat(gathered))
        {
            if (!double.IsFinite(amount) || amount < 0)
            {
                throw new Fault($"A balance is impossible: {name} = {amount}");
            }
        }

        List<WeaponData> weapons =
            [.. WeaponHaveBundle.Get_WeaponHaveData().weapon, .. WeaponWearBundle.Get_WeaponWearData().weapon];
        weapons.RemoveAll(weapon => weapon.virtualIdx < 0);
        if (weapons.DistinctBy(weapon => weapon.virtualIdx).Count() < weapons.Count)
        {
            throw new Fault("A weapon is in two places");
        }

        var marks = weapons.ConvertAll(weapon => (weapon.weaponIdx, Math.Round(weapon.abilityValue.Sum(), 6)));
        return new(marks, earned, gathered);
    }

    /// <summary>How many of these weapons the later holdings lack.</summary>
    public int WeaponsMissingFrom(Holdings later)
    {
        var left = later.Weapons.ToList();
        return Weapons.Count(weapon => !left.Remove(weapon));
    }
}
