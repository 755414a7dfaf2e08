namespace Tapward.Tables;

/// <summary>The squads that the last fight of any chapter draws from.</summary>
public sealed class ChapterLastBossTable : Table<ChapterLastBossTable, ChapterLastBossRecord>
{
    public ChapterLastBossTable(string resourceName) : base(resourceName) { }

    public ChapterLastBossTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
