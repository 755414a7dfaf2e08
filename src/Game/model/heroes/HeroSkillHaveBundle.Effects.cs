namespace Tapward.Model;

// What the crew skills add to an amount. Each operation returns the gain, not the new total.
public sealed partial class HeroSkillHaveBundle
{
    public static double Get_Controller_SharpKnife(int heroIdx, double damage) =>
        Compound(Bought(HeroSkillType.SharpKnife, heroIdx), damage);

    public static double Get_Controller_CrossFire(double damage) => Compound(Bought(HeroSkillType.CrossFire), damage);

    public static double Get_Controller_FireSupport(double damage) => Linear(HeroSkillType.FireSupport, damage);

    public static double Get_Controller_BloodAllies(double crewDps) => Linear(HeroSkillType.BloodAllies, crewDps);

    public static double Get_Controller_Alchemy(double gold) => Linear(HeroSkillType.Alchemy, gold);

    public static double Get_Controller_MercilessAttack(double damage) => Linear(HeroSkillType.MercilessAttack, damage);

    public static double Get_Controller_GiantHunter(double damage) => Linear(HeroSkillType.GiantHunter, damage);

    /// <summary>Seconds taken off the hero's delay between shots.</summary>
    public static float Get_Controller_StormAttack(int heroIdx, float delay) =>
        (float)Bought(HeroSkillType.StormAttack, heroIdx).Sum(skill => delay * skill.Strength * skill.Level);

    private static double Linear(HeroSkillType type, double amount) =>
        Bought(type).Sum(skill => skill.Strength * amount * skill.Level);

    private static double Compound(IEnumerable<(double Strength, double Level)> skills, double amount)
    {
        var grown = amount;
        foreach ((var strength, var level) in skills)
        {
            for (var i = 0; i < level; i++)
            {
                grown += grown * strength;
            }
        }

        return grown - amount;
    }

    // The open crew tab asks this for every row with every coin, so one iterator walks all the heroes.
    private static IEnumerable<(double Strength, double Level)> Bought(HeroSkillType type, int? heroIdx = null)
    {
        foreach (var hero in heroSkillHaveData.skill)
        {
            for (var slot = 0; (heroIdx is null || hero.heroIdx == heroIdx) && slot < skillCnt; slot++)
            {
                if (hero.skillType[slot] == type && hero.skillLv[slot] > 0)
                {
                    yield return (hero.skillPer[slot], hero.skillLv[slot]);
                }
            }
        }
    }
}
