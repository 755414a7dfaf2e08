/*
 * Describes one passive skill, filled by Map from the base constructor and written back through
 * the same Map.
 */
namespace Tapward.Tables;

/// <summary>A passive skill's effect and texts.</summary>
public sealed class HeroSkillRecord(Columns source) : TableRecord(source)
{
    public int heroSkillIdx;
    public HeroSkillType skillType;
    public string prefabName = "";
    public string imgName = "";
    public string skillName = ""; // text id
    public string skillAbout = ""; // text id

    public override int Key => heroSkillIdx;

    protected override void Map(Columns columns)
    {
        columns.Map("heroSkillIdx", ref heroSkillIdx);
        // Stored as a plain Int32, so renumbering the members of the enumeration changes what
        // existing table files mean.
        columns.Map("skillType", ref skillType);
        columns.Map("prefabName", ref prefabName);
        columns.Map("imgName", ref imgName);
        columns.Map("skillName", ref skillName);
        columns.Map("skillAbout", ref skillAbout);
    }
}
