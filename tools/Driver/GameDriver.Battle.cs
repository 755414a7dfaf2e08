namespace Tapward.Driver;

// Arrangements and waits for the field. The static ones are for InBattle's arrange step.
public sealed partial class GameDriver
{
    /// <summary>Has the game resume at this fight.</summary>
    public static void StartAtFight(double fight) => UserBundle.Set_DungeonIdx(fight + 1);

    public static void SetOwnLevel(double level) =>
        HeroHireBundle.Set_HeroHireData(HeroHireBundle.Get_KuroData(), level);

    /// <summary>Hires the first heroes of the catalogue.</summary>
    public static void HireCrew(int count, double level = 1)
    {
        for (var heroIdx = 1; heroIdx <= count; heroIdx++)
        {
            HeroHireBundle.Add_HeroHireData(HeroBundle.Create_HeroData(heroIdx, level));
        }
    }

    public static void LearnSkills(double level = 1) => UserSkillHaveBundle.Get_UserSkillHaveData().skill
        .ForEach(skill => UserSkillHaveBundle.Set_UserSkillHaveData(skill, level));

    public static void StartTimeAttack(long secondsAgo)
    {
        UserBundle.Set_RollBackCount(1);
        UserBundle.Set_AttackTime_Start(TimeUtil.GetCurrentTimeSeconds() - secondsAgo);
    }

    /// <summary>Waits until a pack stands and can be hit.</summary>
    public void WaitForPack() =>
        WaitUntil(() => GameMgr.enemyList.Count > 0 && InfoJ.Get_isWaveReady() && !InfoJ.Get_isMove());

    /// <summary>Kills the pack on the field outright, and lets the next one take its place.</summary>
    public void KillPack()
    {
        foreach (var enemy in GameMgr.enemyList.Select(enemy => enemy.Require<EnemyHP>()).ToList())
        {
            enemy.Attacked(enemy.Get_Hp());
        }

        Step(2);
    }
}
