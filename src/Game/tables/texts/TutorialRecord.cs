/*
 * Binds five columns to the fields of the same names in Map; idx doubles as the row's Key, and the
 * texts start as empty strings, not null.
 */
namespace Tapward.Tables;

/// <summary>One tutorial page; its texts are ids.</summary>
public sealed class TutorialRecord(Columns source) : TableRecord(source)
{
    public int idx;
    public TutorialType type;
    public string title = "";
    public string sub = "";
    public string txt = "";

    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.Map("type", ref type);
        columns.Map("title", ref title);
        columns.Map("sub", ref sub);
        columns.Map("txt", ref txt);
    }
}
