namespace Tapward.Driver;

// Changes to the player's state, for InBattle's arrange step.
public sealed partial class GameDriver
{
    /// <summary>Has the game resume at this fight.</summary>
    public static void StartAtFight(double fight) => UserBundle.Set_DungeonIdx(fight + 1);

    public static void SetOwnLevel(double level) =>
        HeroHireBundle.Set_HeroHireData(HeroHireBundle.Get_KuroData(), level);

    /// <summary>Hires the first heroes of the catalogue, all at one level.</summary>
    public static void HireCrew(int count, double level = 1) => HireCrew([.. Enumerable.Repeat(level, count)]);

    /// <summary>Hires the first heroes of the catalogue, each at its own level.</summary>
    public static void HireCrew(double[] levels)
    {
        foreach (var (index, level) in levels.Index())
        {
            HeroHireBundle.Add_HeroHireData(HeroBundle.Create_HeroData(index + 1, level));
        }
    }

    public static void LearnSkills(double level = 1) => UserSkillHaveBundle.Get_UserSkillHaveData().skill
        .ForEach(skill => UserSkillHaveBundle.Set_UserSkillHaveData(skill, level));

    public static void OwnRelic(RelicType type, double level) => RelicBundle.Set_RelicHaveData((int)type, level);

    public static void TakeQuest(QuestType type)
    {
        UserBundle.Set_QuestIdx(QuestBundle.Get_QuestData().FindLast(quest => quest.type == type)!.idx);
        UserBundle.Set_QuestCount(0, 0);
    }

    public static void StartTimeAttack(long secondsAgo)
    {
        UserBundle.Set_RollBackCount(1);
        UserBundle.Set_AttackTime_Start(TimeUtil.GetCurrentTimeSeconds() - secondsAgo);
    }

    public static void FillBag(int freeSlots = 0)
    {
        while (Bag.Count < WeaponHaveBundle.weaponHaveCnt - freeSlots)
        {
            WeaponBaseBundle.Grant_WeaponData(WeaponBaseBundle.GetRan_weaponIdx_NomalItem());
        }
    }

    public static void GiveBoxes(int gold, int silver, int bronze)
    {
        UserBundle.Set_GiftGold(gold);
        UserBundle.Set_GiftSilver(silver);
        UserBundle.Set_GiftBronze(bronze);
    }
}
