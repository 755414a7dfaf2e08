/*
 * Turns relic levels into bonuses for damage, gold, boss fights, skill times and game speed.
 * Nearly all of it comes down to Share, which finds the relic by its type, checks that it is owned
 * and multiplies level, value and amount; Narrow is the same in single precision. The exception is
 * the compound tap bonus, which builds up in addedTouchDamage while the fox buff lasts.
 * Init_RelicData must have filled the relic list before anything here looks up a relic.
 */
namespace Tapward.Model;

// What each relic adds to, or takes off, an amount: its level times its value, and nothing while it is not owned.
public sealed partial class RelicBundle
{
    /// <summary>
    /// Grows with each call of Get_Function_AddCompoundInterestTapDamage and is not saved. With a
    /// relic at level 2, a value of 0.1 and a damage of 100 passed in each time, successive taps
    /// return 20, 40 and 60.
    /// </summary>
    private static double addedTouchDamage;

    public static bool isFoxTime { get; private set; }

    /// <summary>Applies the relics that act by themselves.</summary>
    public static void Set_Function() => Set_Function_ReduceGameSpeed();

    /// <summary>
    /// Sets the scale outright instead of adjusting it, so repeated calls do not stack. Without the
    /// relic the result is 0 + 1, the normal speed. A changed relic level reaches the scale only
    /// when this runs again.
    /// </summary>
    public static void Set_Function_ReduceGameSpeed() => Time.Scale = Narrow(RelicType.ReduceGameSpeed) + 1;

    /// <summary>Ending the fox buff drops the compound tap bonus.</summary>
    public static void Set_IsFoxTime(bool isRunning)
    {
        isFoxTime = isRunning;
        if (!isRunning)
        {
            addedTouchDamage = 0;
        }
    }

    /// <summary>Grows the compound bonus by one tap and returns all of it.</summary>
    public static double Get_Function_AddCompoundInterestTapDamage(double damage) =>
        IsOwned(RelicType.AddCompoundInterestTapDamage)
            ? addedTouchDamage += Share(RelicType.AddCompoundInterestTapDamage, damage)
            : 0;

    public static float Get_Function_AddBossTime(float seconds) => Narrow(RelicType.AddBossTime) * seconds;
    /// <summary>
    /// The Reduce operations return the size of the cut, not the reduced amount: level 3 with a
    /// value of 0.02 on a cost of 500 returns 30.
    /// </summary>
    public static double Get_Function_ReduceHeroHireCost(double cost) => Share(RelicType.ReduceHeroHireCost, cost);
    public static double Get_Function_ReduceBossHp(double hp) => Share(RelicType.ReduceBossHp, hp);
    public static double Get_Function_AddCrewDamage(double damage) => Share(RelicType.AddCrewDamage, damage);
    public static double Get_Function_AddDevelCoin(double coins) => Share(RelicType.AddDevelCoin, coins);
    public static double Get_Function_AddGoldCoin(double gold) => Share(RelicType.AddGoldCoin, gold);
    public static double Get_Function_AddTapCritical(double damage) => Share(RelicType.AddTapCritical, damage);
    public static double Get_Function_AddTapDamage(double damage) => Share(RelicType.AddTapDamage, damage);
    /// <summary>
    /// This is a share of the percentage passed in, not points added to it, so 0 percent stays 0.
    /// </summary>
    public static double Get_Function_AddCritical(double percent) => Share(RelicType.AddCritical, percent);
    public static double Get_Function_AddThunderHitDamage(double hit) => Share(RelicType.AddThunderHitDamage, hit);
    public static double Get_Function_AddGiftGoldCoin(double gold) => Share(RelicType.AddGiftGoldCoin, gold);

    /// <summary>
    /// The factor is rounded to single precision before it meets the damage, so the last digits can
    /// differ from what Share would give. Testing for ownership first also keeps the result at 0
    /// for an infinite damage, where 0 times infinity would be NaN.
    /// </summary>
    public static double Get_Function_AddBlessDamage(double damage) =>
        IsOwned(RelicType.AddBlessDamage) ? Narrow(RelicType.AddBlessDamage) * damage : 0;

    /// <summary>
    /// The skill time operations take no amount: level times value is already in seconds, so level
    /// 4 with a value of 2.5 gives 10.
    /// </summary>
    public static float Get_Function_ReduceThunderHitTime() => Narrow(RelicType.ReduceThunderHitTime);
    public static float Get_Function_ReduceFightingShoutTime() => Narrow(RelicType.ReduceFightingShoutTime);
    public static float Get_Function_ReduceGoldKingTime() => Narrow(RelicType.ReduceGoldKingTime);
    public static float Get_Function_ReduceHackSlashTime() => Narrow(RelicType.ReduceHackSlashTime);
    public static float Get_Function_ReduceBladeSongTime() => Narrow(RelicType.ReduceBladeSongTime);
    public static float Get_Function_ReduceCrazyModeTime() => Narrow(RelicType.ReduceCrazyModeTime);

    /// <summary>
    /// ThunderHit has no counterpart among these, and Get_Function_AddSkillTime answers 0 for it.
    /// </summary>
    public static float Get_Function_AddFightingShoutTime() => Narrow(RelicType.AddFightingShoutTime);
    public static float Get_Function_AddGoldKingTime() => Narrow(RelicType.AddGoldKingTime);
    public static float Get_Function_AddHackSlashTime() => Narrow(RelicType.AddHackSlashTime);
    public static float Get_Function_AddBladeSongTime() => Narrow(RelicType.AddBladeSongTime);
    public static float Get_Function_AddCrazyModeTime() => Narrow(RelicType.AddCrazyModeTime);

    /// <summary>Seconds taken off the cool-down of an active skill.</summary>
    public static float Get_Function_ReduceSkillTime(UserSkill_Type skill) => skill switch
    {
        UserSkill_Type.ThunderHit => Get_Function_ReduceThunderHitTime(),
        UserSkill_Type.FightingShout => Get_Function_ReduceFightingShoutTime(),
        UserSkill_Type.GoldKing => Get_Function_ReduceGoldKingTime(),
        UserSkill_Type.HackSlash => Get_Function_ReduceHackSlashTime(),
        UserSkill_Type.BladeSong => Get_Function_ReduceBladeSongTime(),
        UserSkill_Type.CrazyMode => Get_Function_ReduceCrazyModeTime(),
        _ => 0,
    };

    /// <summary>Seconds added to the running time of an active skill.</summary>
    public static float Get_Function_AddSkillTime(UserSkill_Type skill) => skill switch
    {
        UserSkill_Type.FightingShout => Get_Function_AddFightingShoutTime(),
        UserSkill_Type.GoldKing => Get_Function_AddGoldKingTime(),
        UserSkill_Type.HackSlash => Get_Function_AddHackSlashTime(),
        UserSkill_Type.BladeSong => Get_Function_AddBladeSongTime(),
        UserSkill_Type.CrazyMode => Get_Function_AddCrazyModeTime(),
        _ => 0,
    };

    /// <summary>
    /// The enum number serves as the list position, so the rows of the relic table must stay in the
    /// order of RelicType. Level 0 counts as owned here, although its bonus is still 0.
    /// </summary>
    private static bool IsOwned(RelicType type) => relicHaveData.relic[(int)type].relicLv >= 0;

    private static double Share(RelicType type, double amount)
    {
        var relic = relicHaveData.relic[(int)type];
        // Without the ownership test, the level of -1 would turn the bonus into a penalty: -1 *
        // 0.05 * 200 = -10.
        return IsOwned(type) ? relic.relicLv * relic.relicValue * amount : 0;
    }

    /// <summary>Level times value in single precision.</summary>
    private static float Narrow(RelicType type) => (float)Share(type, 1);
}
