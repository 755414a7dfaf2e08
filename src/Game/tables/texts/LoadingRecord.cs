namespace Tapward.Tables;

/// <summary>One loading tip.</summary>
public sealed class LoadingRecord(Columns source) : TableRecord(source)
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
