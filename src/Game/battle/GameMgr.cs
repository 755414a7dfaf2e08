namespace Tapward.Battle;

/// <summary>The live objects of the battle.</summary>
public static class GameMgr
{
    /// <summary>Every hero's object by hero index; those not hired are inactive.</summary>
    public static readonly List<Node> resHeroList = [];

    /// <summary>The heroes on the field, the player's own first.</summary>
    public static readonly List<HeroAI> heroList = [];

    /// <summary>The living enemies of the pack being fought, in the order in which they were built.</summary>
    public static readonly List<Node> enemyList = [];

    /// <summary>The counter already names the pack that waits behind this fight.</summary>
    public static double CurrentFight => UserBundle.Get_DungeonIdx() - 1;

    public static bool IsBossFight => UserBundle.Get_IsBoss(CurrentFight);

    /// <summary>A pack stands in place and can be hit.</summary>
    public static bool IsPackReady => enemyList.Count > 0 && InfoJ.Get_isWaveReady() && !InfoJ.Get_isMove();

    /// <summary>The heroes are running into a new stage, so the ground moves under everything else.</summary>
    public static bool IsScrolling => InfoJ.Get_isMove() && UserBundle.Get_IsBoss_Game();

    /// <summary>Drops the running skills and the fox bonus, whose timers went with the last game scene.</summary>
    public static void EndTimedBonuses()
    {
        UserSkillHaveBundle.Stop_RunningSkills();
        RelicBundle.Set_IsFoxTime(false);
    }
}
