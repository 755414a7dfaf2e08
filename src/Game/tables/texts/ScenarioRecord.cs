namespace Tapward.Tables;

/// <summary>One story line, with the fight and outcome that call it up.</summary>
public sealed class ScenarioRecord(Columns source) : TableRecord(source)
{
    public int idx;
    public int doungenIdx;
    public ScenarioType type;
    public string txt = ""; // text id

    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.Map("doungenIdx", ref doungenIdx);
        columns.Map("type", ref type);
        columns.Map("txt", ref txt);
    }
}
