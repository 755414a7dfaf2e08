namespace Tapward.Tables;

/// <summary>The text ids of a raid's opening, winning and losing lines.</summary>
public sealed class TalkRaidRecord(Columns source) : TableRecord(source)
{
    public const int talkCount = 3;

    public int idx;
    public readonly List<string> talk = [];

    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.MapList("talk", talk, talkCount);
    }
}
