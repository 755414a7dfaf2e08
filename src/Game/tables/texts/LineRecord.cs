namespace Tapward.Tables;

/// <summary>One text under a key that gives its order.</summary>
public abstract class LineRecord(Columns source) : TableRecord(source)
{
    public int idx;
    public string txt = ""; // text id

    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.Map("txt", ref txt);
    }
}
