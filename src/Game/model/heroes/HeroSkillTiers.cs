namespace Tapward.Model;

/// <summary>Where a crew hero and its passive skills stand within the current thousand levels.</summary>
public static class HeroSkillTiers
{
    /// <summary>The level at which the hero waits for its wake-up.</summary>
    public static double WakeupLevel(this OptionBase.HeroSkillData skills) =>
        skills.limitSkillLv * Define.LevelsPerTier;

    public static bool CanBuy(this OptionBase.HeroSkillData skills, int slot, double heroLv) =>
        skills.skillLv[slot] < skills.limitSkillLv
        && heroLv >= HeroSkillHaveBundle.Get_LimitHeroLv(heroLv + 1, slot, skills);

    /// <summary>Bought in this tier. After a wake-up all six stay lit until the hero gains a level.</summary>
    public static bool IsLit(this OptionBase.HeroSkillData skills, int slot, double heroLv)
    {
        var (levels, tier) = (skills.skillLv, skills.limitSkillLv);
        if (heroLv > skills.WakeupLevel() || tier <= 0)
        {
            return false;
        }

        var sum = levels.Sum();
        return levels[slot] >= tier
            || (sum > 0 && sum + levels.Count == tier * levels.Count && levels.Min() * Define.LevelsPerTier >= heroLv);
    }
}
