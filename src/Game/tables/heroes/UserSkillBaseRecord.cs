/*
 * Maps an active skill, including two lists of eight doubles that are spread over numbered
 * columns. Both lists are filled while the base constructor runs and are read by the same index,
 * one entry per step.
 */
namespace Tapward.Tables;

/// <summary>An active skill's times, strength, and the hero level and price of each step.</summary>
public sealed class UserSkillBaseRecord(Columns source) : TableRecord(source)
{
    /// <summary>
    /// Sets the length of both lists in the file; another value shifts every later column, so old
    /// table files no longer read correctly.
    /// </summary>
    public const int levelAndCostCount = 8;

    public int userSkillIdx;
    public string prefabName = "";
    public string imgName = "";
    public string skillName = ""; // text id
    public string skillAbout = ""; // text id
    public float waitingTime; // seconds, counted from the end of the effect
    public float usingTime;
    /// <summary>
    /// Must be created by an initializer, which runs before the base constructor; Map would
    /// otherwise meet a null list.
    /// </summary>
    public readonly List<double> limitLevel = [];
    public double levelMax;
    public readonly List<double> limitCost = [];
    public UserSkill_Type skillType;
    public double skillValue;

    public override int Key => userSkillIdx;

    protected override void Map(Columns columns)
    {
        columns.Map("userSkillIdx", ref userSkillIdx);
        columns.Map("prefabName", ref prefabName);
        columns.Map("imgName", ref imgName);
        columns.Map("skillName", ref skillName);
        columns.Map("skillAbout", ref skillAbout);
        columns.Map("waitingTime", ref waitingTime);
        columns.Map("usingTime", ref usingTime);
        // Visits limitLevel0 to limitLevel7, adding an element for each when reading; levelMax
        // follows before the second list begins.
        columns.MapList("limitLevel", limitLevel, levelAndCostCount);
        columns.Map("levelMax", ref levelMax);
        columns.MapList("limitCost", limitCost, levelAndCostCount);
        columns.Map("skillType", ref skillType);
        columns.Map("skillValue", ref skillValue);
    }
}
