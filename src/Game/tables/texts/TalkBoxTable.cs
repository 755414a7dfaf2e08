namespace Tapward.Tables;

/// <summary>The speech bubbles, one row for each hero in hero order.</summary>
public sealed class TalkBoxTable : Table<TalkBoxTable, TalkBoxRecord>
{
    public TalkBoxTable(string resourceName) : base(resourceName) { }

    public TalkBoxTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
