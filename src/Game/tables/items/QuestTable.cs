namespace Tapward.Tables;

/// <summary>The quests, keyed from 0 without gaps.</summary>
public sealed class QuestTable : Table<QuestTable, QuestRecord>
{
    public QuestTable(string resourceName) : base(resourceName) { }

    public QuestTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
