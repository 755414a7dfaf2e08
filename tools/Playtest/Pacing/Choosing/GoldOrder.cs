namespace Tapward.Playtest.Pacing;

/// <summary>One thing to save gold for: a hero up to a level, and perhaps skills that are open there.</summary>
internal sealed record GoldOrder(int Hero, double Level, int[] Skills, double Price)
{
    public const int Own = 0;
    private const int LevelsPerDoubling = 50;

    // Nobody saves for longer than this, in fights.
    private const double Horizon = 400;

    // The presses take time as well, which keeps the player from buying trifles.
    private const double FightsPerOrder = 0.5;

    // The button for ten levels shows after four single ones.
    private static readonly int[] LevelSteps = [1, 4, 14];

    private static IEnumerable<int> Slots => Enumerable.Range(0, HeroSkillHaveBundle.skillCnt);

    public static double LevelOf(int hero) => HeroHireBundle.Get_HeroHireData().hero.ElementAtOrDefault(hero)?.lv ?? 0;

    public static GoldOrder ForLevels(int hero, double level) => new(hero, level, [], PriceOfLevels(hero, level));

    /// <summary>The order with the least time to save for it plus time to earn its price back.</summary>
    public static GoldOrder? Best()
    {
        var now = Appraiser.Strength();
        var reach = UserBundle.Get_GoldCoin() + (Horizon * Appraiser.FightGold);
        var crew = Math.Min(HeroHireBundle.Get_HeroHireData().hero.Count, (int)UserSaveData.heroCount - 1);
        return Enumerable.Range(1, crew).SelectMany(hero => ForCrew(hero, reach)).Concat(ForOwnHero())
            .Where(order => order.Price < reach)
            .MinBy(order => (order.Price + (FightsPerOrder * Appraiser.FightGold))
                / Math.Max(1e-12, 1 - Math.Exp(now - Trial.Strength(order.TryOn))));
    }

    private static IEnumerable<GoldOrder> ForOwnHero() => UserSkillHaveBundle.Get_UserSkillHaveData().skill
        .Where(skill => skill.userSkillLv < skill.levelMax - 1)
        .Select(skill => ForSkills(Own, skill.resultLimitLevel, [skill.userSkillIdx], skill.resultLimitCost))
        .Concat(LevelSteps.Select(step => ForLevels(Own, LevelOf(Own) + step)));

    private static IEnumerable<GoldOrder> ForCrew(int hero, double reach)
    {
        var (level, skills) = (LevelOf(hero), HeroSkillHaveBundle.Get_HeroSkillHaveData(hero));
        var nextDoubling = (Math.Max(1, Math.Ceiling(level / LevelsPerDoubling)) * LevelsPerDoubling) + 1;
        return Slots.Where(slot => skills.skillCost[slot] < reach).SelectMany(slot => ForCrewSkill(skills, slot))
            .Concat(LevelSteps.Skip(1).Select(step => ForLevels(hero, level + step)))
            .Append(ForLevels(hero, nextDoubling));
    }

    private static IEnumerable<GoldOrder> ForCrewSkill(OptionBase.HeroSkillData skills, int slot)
    {
        // A hero's own damage skills multiply each other, so the earlier ones are bought along with a later one.
        int[] slots = IsOwnDamage(slot) ? [.. Slots.Take(slot + 1).Where(IsOwnDamage).Where(IsDue)] : [slot];

        // Most skills open one level short of a doubling, where nobody would stop.
        var level = HeroSkillHaveBundle.Get_LimitHeroLv(0, slot, skills) + (slot > 0 ? 1 : 0);
        var price = slots.Sum(each => skills.skillCost[each]);
        yield return ForSkills(skills.heroIdx, level, slots, price);

        // Beside a late skill's price, the next doublings cost little.
        for (var doublings = 1; IsOwnDamage(slot) && doublings < slot - 1; doublings++)
        {
            yield return ForSkills(skills.heroIdx, level + (doublings * LevelsPerDoubling), slots, price);
        }

        bool IsOwnDamage(int each) => skills.skillType[each] == HeroSkillType.SharpKnife;

        bool IsDue(int each) => skills.skillLv[each] == skills.skillLv[slot];
    }

    private static GoldOrder ForSkills(int hero, double level, int[] skills, double price) =>
        new(hero, Math.Max(level, LevelOf(hero)), skills, PriceOfLevels(hero, level) + price);

    private static double PriceOfLevels(int hero, double target)
    {
        var from = Math.Max(LevelOf(hero), 1);
        var price = HeroBundle.Get_HeroLvupCost(hero, from, (int)(target - from));
        if (hero == Own)
        {
            return price;
        }

        var skillCosts = HeroSkillHaveBundle.Get_HeroSkillHaveData(hero).skillCost;
        price += LevelOf(hero) == 0 ? HeroBundle.Get_HeroAllData(hero)!.cost : 0;
        price += AwakenedSlots(hero, target).Sum(slot => skillCosts[slot]);
        return price - RelicBundle.Get_Function_ReduceHeroHireCost(price);
    }

    /// <summary>The skills that an awakening on the way to this level would buy.</summary>
    private static List<int> AwakenedSlots(int hero, double target)
    {
        var skills = HeroSkillHaveBundle.Get_HeroSkillHaveData(hero);
        return [.. Slots.Where(slot => target > skills.WakeupLevel() && skills.skillLv[slot] < skills.limitSkillLv)];
    }

    private void TryOn(Trial trial)
    {
        trial.SetLevel(Hero, Level);
        if (Hero == Own)
        {
            Array.ForEach(Skills, trial.RaiseActiveSkill);
            return;
        }

        foreach (var slot in AwakenedSlots(Hero, Level).Concat(Skills))
        {
            trial.RaiseCrewSkill(Hero, slot);
        }
    }
}
