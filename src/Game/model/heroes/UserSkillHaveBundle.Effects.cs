/*
 * Keeps a running flag for five of the active skills and turns each skill's stored resultValue
 * into a gain. The flags only record what callers set: the Get_Controller operations do not check
 * them, so a caller has to ask for the flag itself. Init_UserSkillData must have filled the skill
 * list before an effect is read.
 */
namespace Tapward.Model;

// Which active skills are running, and what each adds while it does.
public sealed partial class UserSkillHaveBundle
{
    private static bool isFightingShout;
    private static bool isGoldKing;
    private static bool isHackSlash;
    private static bool isBladeSong;
    private static bool isCrazyMode;

    public static bool Get_IsFightingShout() => isFightingShout;
    public static void Set_IsFightingShout(bool isRunning) => isFightingShout = isRunning;

    public static bool Get_IsGoldKing() => isGoldKing;
    public static void Set_IsGoldKing(bool isRunning) => isGoldKing = isRunning;

    public static bool Get_IsHackSlash() => isHackSlash;
    public static void Set_IsHackSlash(bool isRunning) => isHackSlash = isRunning;

    public static bool Get_IsBladeSong() => isBladeSong;
    public static void Set_IsBladeSong(bool isRunning) => isBladeSong = isRunning;

    public static bool Get_IsCrazyMode() => isCrazyMode;
    public static void Set_IsCrazyMode(bool isRunning) => isCrazyMode = isRunning;

    /// <summary>The buttons end the skills; when their scene goes first, nothing else would.</summary>
    public static void Stop_RunningSkills() =>
        isFightingShout = isGoldKing = isHackSlash = isBladeSong = isCrazyMode = false;

    public static double Get_Controller_ThunderHit() => HeroBundle.Get_TouchDamage() * Value(UserSkill_Type.ThunderHit);
    public static double Get_Controller_FightingShout(double damage) => Value(UserSkill_Type.FightingShout) * damage;
    public static double Get_Controller_GoldKing(double gold) => Value(UserSkill_Type.GoldKing) * gold;
    /// <summary>
    /// A skillValue of 5 at level 4 gives 0.2, so a delay of 2 seconds returns 0.4: the share, not
    /// the new delay.
    /// </summary>
    public static float Get_Controller_HackSlash(float delay) => (float)Value(UserSkill_Type.HackSlash) * delay;
    public static double Get_Controller_BladeSong(double amount) => Value(UserSkill_Type.BladeSong) * amount;

    /// <summary>The seconds for which the skill runs.</summary>
    public static float Get_Controller_CrazyMode() => (float)Value(UserSkill_Type.CrazyMode);

    /// <summary>
    /// The enum number serves as the list position, so the rows of the skill table must stay in the
    /// order of UserSkill_Type. A skill below level 0 has a resultValue of 0 and adds nothing.
    /// </summary>
    private static double Value(UserSkill_Type type) => userSkillHaveData.skill[(int)type].resultValue;
}
