/*
 * Carries a skill's index, level and cool-down end through the save as texts. The end is a point
 * in time and not a remaining span, so it needs no updating while the game is closed.
 */
namespace Tapward.Core;

/// <summary>A learned active skill, with the end of its cool-down in local ticks.</summary>
public class UserSkillSaveData : ISaveLoad
{
    public int userSkillIdx;
    public double userSkillLv;
    public long limitTime;

    public UserSkillSaveData(int userSkillIdx, double userSkillLv, long limitTime)
    {
        this.userSkillIdx = userSkillIdx;
        this.userSkillLv = userSkillLv;
        this.limitTime = limitTime;
    }

    public UserSkillSaveData(Dictionary<string, object?> data) => SetData(data);

    public void SetData(Dictionary<string, object?> data)
    {
        userSkillIdx = Converter.Get(data, "S", 0);
        userSkillLv = Converter.Get(data, "L", 0.0);
        // 0L makes this a read of a long; tick counts of present-day times lie far beyond the int
        // range.
        limitTime = Converter.Get(data, "T", 0L);
    }

    public Dictionary<string, object?> GetData() => new()
    {
        ["S"] = SaveText.Of(userSkillIdx),
        ["L"] = SaveText.Of(userSkillLv),
        ["T"] = SaveText.Of(limitTime),
    };
}
