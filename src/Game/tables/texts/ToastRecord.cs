namespace Tapward.Tables;

/// <summary>The text ids of three wordings of one notice.</summary>
public sealed class ToastRecord(Columns source) : TableRecord(source)
{
    public const int txtCount = 3;

    public int idx;
    public readonly List<string> txtNotice = [];

    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.MapList("txtNotice", txtNotice, txtCount);
    }
}
