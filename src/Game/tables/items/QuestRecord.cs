/*
 * Maps one quest between its fields and a source row or table file.
 */
namespace Tapward.Tables;

/// <summary>What a quest counts, and how far.</summary>
public sealed class QuestRecord(Columns source) : TableRecord(source)
{
    public int idx;
    public string imgName = "";
    public QuestType type;
    public int count;
    public string title = ""; // text id
    public string about = ""; // text id

    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.Map("imgName", ref imgName);
        columns.Map("type", ref type);
        // The count comes before the texts here, unlike in AchieveRecord, where it is last; the
        // two layouts are not interchangeable, though they hold the same kinds of column.
        columns.Map("count", ref count);
        columns.Map("title", ref title);
        columns.Map("about", ref about);
    }
}
