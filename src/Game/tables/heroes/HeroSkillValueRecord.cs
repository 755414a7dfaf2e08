namespace Tapward.Tables;

/// <summary>A crew hero's six passive skills, each with its strength per level as a fraction.</summary>
public sealed class HeroSkillValueRecord(Columns source) : TableRecord(source)
{
    public const int skillCount = 12; // values, two to a skill

    public int heroIdx;
    public readonly List<int> skillIdx = [];
    public readonly List<double> skillPer = [];

    public override int Key => heroIdx;

    protected override void Map(Columns columns)
    {
        columns.Map("heroIdx", ref heroIdx);
        for (var i = 0; i < skillCount / 2; i++)
        {
            columns.MapElement($"skillIdx{i}", skillIdx, i);
            columns.MapElement($"skillPer{i}", skillPer, i);
        }
    }
}
