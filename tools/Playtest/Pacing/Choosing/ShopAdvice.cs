using ShopType = Tapward.Core.OptionBase.ShopType;

namespace Tapward.Playtest.Pacing;

/// <summary>How many stages further each shop item would carry the party.</summary>
internal static class ShopAdvice
{
    // Blessings stay for good, while better weapons and more devil coins overtake the others' gain.
    private const double RunsPerBlessing = 10;
    private const double RunsPerWeaponOrRelic = 3;

    private const double FightsPerParcel = 1000;

    // Skills last for a boss or two.
    private const double StagesPerBurst = 1.5;

    public static double Stages(ShopType item, RunRecord run) => item switch
    {
        ShopType.KillMonster => 1,
        ShopType.ResetCooltime => AreSkillsSpent() ? StagesPerBurst : 0,
        _ => Gain(item, run) / Appraiser.Stage,
    };

    private static double Gain(ShopType item, RunRecord run) => item switch
    {
        ShopType.NomalItem => OfChest(WeaponBaseBundle.GetRan_weaponIdx_NomalItem),
        ShopType.HighItem => OfChest(WeaponBaseBundle.GetRan_weaponIdx_HighItem),
        ShopType.Blessed => RunsPerBlessing * OfBlessing(),
        ShopType.RollbackItem => RunsPerWeaponOrRelic * RelicBuyer.Plan(UserBundle.Get_FakeRollBackCoin()).Gain,
        _ => Math.Log(1 + (FightsPerParcel * InfoJ.Get_WaveCoin() / Math.Max(1, run.GoldSpent))),
    };

    private static bool AreSkillsSpent() => UserSkillHaveBundle.Get_UserSkillHaveData().skill
        .Count(skill => skill.limitTime > Clock.Now.AddMinutes(1).Ticks) >= 3;

    // Chests also count towards an achievement, whose percent of crew damage lasts like a blessing.
    private static double OfChest(Func<double> draw)
    {
        var tier = AchieveBundle.Get_AchieveData(AchieveType.GetShopWeapon);
        var missing = tier.count - tier.curCnt;
        var percent = missing > 0 ? 1 / (100 + AchieveBundle.Get_AchievePoint()) / missing : 0;
        return (RunsPerWeaponOrRelic * WeaponFit.OfDraw(draw)) + (RunsPerBlessing * percent);
    }

    private static double OfBlessing()
    {
        var now = Appraiser.Strength();
        return BlessBundle.Get_BlessData().Average(hero => Trial.Strength(trial => trial.Bless(hero)) - now);
    }
}
