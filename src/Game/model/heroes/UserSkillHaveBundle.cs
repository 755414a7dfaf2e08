/*
 * Builds the active skills from the design table and the save, and derives each one's next
 * requirement, price and strength from its level. Init_UserSkillData fills the list; afterwards
 * Set_UserSkillHaveData changes levels and Set_LimitTime starts cool-downs. Level changes pass
 * through ApplyLevel, which keeps the derived fields in step, and both kinds of change end in
 * Save. The effects half of the class reads the resulting values by position in the same list.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The player's six active skills: their levels and cool-downs.</summary>
public sealed partial class UserSkillHaveBundle : OptionBase
{
    public const int userSkillCnt = 6;

    private static List<UserSkillSaveData> userSkillSaveData = [];
    private static UserSkillHaveData userSkillHaveData = new();

    public static void Init_UserSkillData()
    {
        Reset();
        // The running flags are static and would otherwise carry over into the newly loaded state.
        Stop_RunningSkills();
        userSkillSaveData = Saved._userSkillSaveData;
        for (var idx = 0; idx < userSkillCnt; idx++)
        {
            var record = Design.userSkillBaseTable.GetRecord(idx)!;
            // If the save holds several records for one skill, the last one counts.
            var saved = userSkillSaveData.FindLast(entry => entry.userSkillIdx == record.userSkillIdx);
            UserSkillData skill = new()
            {
                userSkillIdx = record.userSkillIdx,
                prefabName = record.prefabName,
                imgName = record.imgName,
                skillName = TextOf(record.skillName),
                skillAbout = TextOf(record.skillAbout),
                waitingTime = record.waitingTime,
                usingTime = record.usingTime,
                limitTime = saved?.limitTime ?? 0,
                limitLevel = [.. record.limitLevel],
                levelMax = record.levelMax,
                limitCost = [.. record.limitCost],
                skillType = record.skillType,
                skillValue = record.skillValue,
            };
            // Comes after the table fields are set, since ApplyLevel reads skillType, skillValue,
            // levelMax and both limit lists. Without a saved record the level is -1, and limitTime
            // stays 0, a moment long past.
            ApplyLevel(skill, saved?.userSkillLv ?? -1);
            userSkillHaveData.skill.Add(skill);
        }
    }

    public static void Reset() => userSkillHaveData.skill = [];

    public static UserSkillData Reset_UserSkillData() => new()
    {
        userSkillIdx = -1,
        prefabName = "None",
        imgName = "None",
        skillName = "None",
        skillAbout = "None",
        waitingTime = -1,
        usingTime = -1,
        limitLevel = [],
        levelMax = -1,
        limitCost = [],
        skillType = UserSkill_Type.None,
        skillValue = -1,
        userSkillLv = -1,
        resultLimitLevel = -1,
        resultLimitCost = -1,
        resultValue = -1,
    };

    public static UserSkillHaveData Get_UserSkillHaveData() => userSkillHaveData;

    /// <summary>
    /// On a miss the fallback is a fresh dummy outside the list. Its index is -1, so passing it on
    /// to Set_UserSkillHaveData changes nothing.
    /// </summary>
    public static UserSkillData Get_UserSkillHaveData(int idx) =>
        Find(idx) ?? Miss("Error 같은 데이터 없음 더미데이타 넘어감", Reset_UserSkillData());

    public static void Set_UserSkillHaveData(UserSkillData data, double level)
    {
        // The entry is looked up again by index, so the caller may pass a copy. Levels count from
        // 0 and must stay below levelMax: with a levelMax of 25, 24 is stored and 25 is ignored.
        if (Find(data.userSkillIdx) is { } skill && level < skill.levelMax)
        {
            ApplyLevel(skill, level);
            Save(skill);
        }
    }

    /// <summary>
    /// Picks the entry for the level and clamps at both ends. With a levelMax of 5, level 3 reads
    /// position 3, level 7 reads position 4 and level -1 reads position 0, so perLevel needs at
    /// least levelMax entries.
    /// </summary>
    public static double Get_ResultLevelLimit(double level, double levelMax, List<double> perLevel) =>
        perLevel[level >= levelMax ? (int)levelMax - 1 : level >= 0 ? (int)level : 0];

    public static double Get_ResultLimitCost(double level, double levelMax, List<double> perLevel) =>
        Get_ResultLevelLimit(level, levelMax, perLevel);

    /// <summary>
    /// The test for a negative level must stay first, or an unbought CrazyMode would still get its
    /// flat 20. At level 3 with a skillValue of 10, ThunderHit gives 30, the percentage skills 0.3
    /// and CrazyMode 50.
    /// </summary>
    public static double Get_ResultValue(UserSkill_Type type, double level, double skillValue) => type switch
    {
        _ when level < 0 => 0,
        UserSkill_Type.ThunderHit => level * skillValue,
        >= UserSkill_Type.FightingShout and <= UserSkill_Type.BladeSong => skillValue * 0.01 * level,
        UserSkill_Type.CrazyMode => level * skillValue + 20,
        _ => 0,
    };

    /// <summary>Starts the skill's cool-down, which counts from the moment it is used.</summary>
    public static void Set_LimitTime(UserSkill_Type type)
    {
        foreach (var skill in userSkillHaveData.skill.Where(skill => skill.skillType == type))
        {
            // The cool-down also covers the time the skill runs, so a relic that lengthens the run
            // delays the next use. Running 30 s, waiting 600 s, 10 s added and 60 s taken off make
            // 580 s.
            SetReadyIn(skill, skill.usingTime + skill.waitingTime
                + RelicBundle.Get_Function_AddSkillTime(type) - RelicBundle.Get_Function_ReduceSkillTime(type));
        }
    }

    /// <summary>Ends every cool-down now.</summary>
    public static void Set_LimitTime_Shop() => userSkillHaveData.skill.ForEach(skill => SetReadyIn(skill, 0));

    public static void SaveSet_UserSkillData(UserSkillSaveData record) =>
        SaveRecord(userSkillSaveData, record, saved => saved.userSkillIdx);

    private static UserSkillData? Find(int idx) => userSkillHaveData.skill.Find(skill => skill.userSkillIdx == idx);

    private static void ApplyLevel(UserSkillData skill, double level)
    {
        skill.userSkillLv = level;
        skill.resultLimitLevel = Get_ResultLevelLimit(level, skill.levelMax, skill.limitLevel);
        skill.resultLimitCost = Get_ResultLimitCost(level, skill.levelMax, skill.limitCost);
        skill.resultValue = Get_ResultValue(skill.skillType, level, skill.skillValue);
    }

    /// <summary>
    /// Stores the moment of readiness as ticks rather than a countdown, so nothing has to update it
    /// as time passes. Zero seconds means ready now.
    /// </summary>
    private static void SetReadyIn(UserSkillData skill, float seconds)
    {
        if (skill.skillType is < UserSkill_Type.ThunderHit or > UserSkill_Type.CrazyMode)
        {
            Log.Error("<color=red> Init_KuroCoolTime() Error UserSkill_Type  </color>");
            return;
        }

        skill.limitTime = Clock.Now.AddSeconds(seconds).Ticks;
        Save(skill);
    }

    /// <summary>
    /// The record carries level and ready time together, so a change to one always writes the other
    /// as well.
    /// </summary>
    private static void Save(UserSkillData skill) =>
        SaveSet_UserSkillData(new(skill.userSkillIdx, skill.userSkillLv, skill.limitTime));
}
