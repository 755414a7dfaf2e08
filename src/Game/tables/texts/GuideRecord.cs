/*
 * Maps one help entry, whose idx is its key and so fixes its place in the table's ascending order.
 */
namespace Tapward.Tables;

/// <summary>One help entry; its texts are ids.</summary>
public sealed class GuideRecord(Columns source) : TableRecord(source)
{
    public int idx;
    public string title = "";
    public string about = "";

    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.Map("title", ref title);
        columns.Map("about", ref about);
    }
}
