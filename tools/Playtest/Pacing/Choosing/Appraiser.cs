namespace Tapward.Playtest.Pacing;

/// <summary>Puts one figure on the party, from the game's own formulas, so that purchases can be compared.</summary>
internal static class Appraiser
{
    /// <summary>Hit points grow by a fifth with every stage.</summary>
    public static readonly double Stage = Math.Log(1.2);

    private const double BulletFlightSeconds = 0.3;
    private const double ShortestShotDelay = 0.3;

    // The fox's bonus adds up over a whole run, but only the latest taps were strong enough to matter.
    private const double FoxSeconds = 120;

    // What the gift boxes' gold comes to beside the gold of the fights, before any bonus.
    private const double BoxGoldShare = 0.04;

    public static bool IsFingerResting { get; set; }

    public static double FightGold => Math.Max(1, InfoJ.Get_WaveCoin_RealTimeUI());

    /// <summary>A faster game leaves less time for taps.</summary>
    public static double TapsPerGameSecond => Hands.PressesPerSecond / Speed;

    private static double Speed => 1 + Effect(RelicType.ReduceGameSpeed);

    /// <summary>
    /// The logarithm of the damage per boss fight, times gold, game speed and the rollback's pay. Gold counts in
    /// full because damage grows about as fast as the gold spent on it; speed twice, because every run is a replay.
    /// </summary>
    public static double Strength()
    {
        HeroBundle.Set_TouchDamage();
        var bossShare = (1 + RelicBundle.Get_Function_AddBossTime(1)) / (1 - RelicBundle.Get_Function_ReduceBossHp(1));
        var damage = ((IsFingerResting ? 0 : TapDamage()) + CrewDamage())
            * Multiplier(UserSkill_Type.FightingShout) * bossShare;
        return Math.Log(damage * GoldFactor() * Speed * Speed * (UserBundle.Get_RollBackCoin() + 20));
    }

    /// <summary>One tap with its share of critical hits.</summary>
    public static double AverageTap(double song = 0)
    {
        var chance = Math.Min(
            1, (WeaponWearBundle.Get_Controller_CriticalPer() / 100) + Effect(RelicType.AddCritical) + song);
        return ((1 - chance) * HeroBundle.Get_TouchDamage()) + (chance * HeroBundle.Get_CriticalDamage() * (1 + song));
    }

    private static double TapDamage()
    {
        var tap = HeroBundle.Get_TouchDamage();
        var rate = Averaged(
            UserSkill_Type.CrazyMode, held => held > 0 ? App.StepsPerSecond / Speed : TapsPerGameSecond);
        var blow = Averaged(UserSkill_Type.BladeSong, AverageTap) + HeroSkillHaveBundle.Get_Controller_GiantHunter(tap)
            + (tap * rate * FoxSeconds * Effect(RelicType.AddCompoundInterestTapDamage));
        var thunder = Value(UserSkill_Type.ThunderHit) * tap * (1 + Effect(RelicType.AddThunderHitDamage));
        return (blow * rate) + (thunder / Cycle(UserSkill_Type.ThunderHit));
    }

    private static double CrewDamage() => HeroHireBundle.Get_HeroHireData().hero.Skip(1)
        .Sum(hero => HeroBundle.Get_HeroDPS(hero) * ShotsPerSecond(hero));

    private static double ShotsPerSecond(OptionBase.HeroData hero)
    {
        var delay = hero.bullet_delayTime;
        var storm = HeroSkillHaveBundle.Get_Controller_StormAttack(hero.heroIdx, delay);
        return Averaged(
            UserSkill_Type.HackSlash,
            haste => 1 / (BulletFlightSeconds + Math.Max(ShortestShotDelay, (delay * (1 - haste)) - storm)));
    }

    private static double GoldFactor()
    {
        var fights = InfoJ.Get_BoostedGold(1) * Multiplier(UserSkill_Type.GoldKing);
        var boxes = BoxGoldShare * (1 + Effect(RelicType.AddGiftGoldCoin));
        return (fights + boxes) / (1 - Effect(RelicType.ReduceHeroHireCost));
    }

    private static double Multiplier(UserSkill_Type type) => Averaged(type, bonus => 1 + bonus);

    /// <summary>A figure that depends on an active skill, over the skill's running time and its cool-down.</summary>
    private static double Averaged(UserSkill_Type type, Func<double, double> withValue) =>
        double.Lerp(withValue(0), withValue(Value(type)), Duration(type) / Cycle(type));

    private static double Duration(UserSkill_Type type) => RelicBundle.Get_Function_AddSkillTime(type)
        + (type == UserSkill_Type.CrazyMode ? Value(type) : Skill(type).usingTime);

    private static double Cycle(UserSkill_Type type) =>
        Duration(type) + Skill(type).waitingTime - RelicBundle.Get_Function_ReduceSkillTime(type);

    private static double Value(UserSkill_Type type) =>
        UserSkillHaveBundle.Get_ResultValue(type, Skill(type).userSkillLv, Skill(type).skillValue);

    private static OptionBase.UserSkillData Skill(UserSkill_Type type) =>
        UserSkillHaveBundle.Get_UserSkillHaveData().skill[(int)type];

    private static double Effect(RelicType type)
    {
        var relic = RelicBundle.Get_RelicHaveData().relic[(int)type];
        return Math.Max(0, relic.relicLv) * relic.relicValue;
    }
}
