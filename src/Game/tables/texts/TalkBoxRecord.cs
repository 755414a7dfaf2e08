/*
 * Binds idx, which doubles as the row's Key, and fills two lists in Map, asking MapList for three
 * hire lines and six talk lines.
 */
namespace Tapward.Tables;

/// <summary>A hero's lines as text ids; "None" keeps the hero silent.</summary>
public sealed class TalkBoxRecord(Columns source) : TableRecord(source)
{
    public const int hireCount = 3;
    public const int talkCount = 6;

    public int idx;
    public readonly List<string> hireTalk = [];
    public readonly List<string> talk = [];

    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.MapList("hireTalk", hireTalk, hireCount);
        columns.MapList("talk", talk, talkCount);
    }
}
