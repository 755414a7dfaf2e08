/*
 * Maps one achievement tier, whose idx orders it in the table while type and count are ordinary
 * columns.
 */
namespace Tapward.Tables;

/// <summary>One tier of an achievement chain.</summary>
public sealed class AchieveRecord(Columns source) : TableRecord(source)
{
    public int idx;
    public string imgName = "";
    public AchieveType type;
    public string title = ""; // text id
    public string about = ""; // text id
    public int count;

    /// <summary>
    /// Read by the table only after construction, when Map has already filled idx; a later tier
    /// with the same idx is logged and dropped.
    /// </summary>
    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.Map("imgName", ref imgName);
        columns.Map("type", ref type);
        columns.Map("title", ref title);
        columns.Map("about", ref about);
        columns.Map("count", ref count);
    }
}
