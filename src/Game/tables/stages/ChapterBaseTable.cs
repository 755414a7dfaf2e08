namespace Tapward.Tables;

/// <summary>The squads that one chapter's ordinary fights draw from.</summary>
public sealed class ChapterBaseTable : Table<ChapterBaseTable, ChapterBaseRecord>
{
    public ChapterBaseTable(string resourceName) : base(resourceName) { }

    public ChapterBaseTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
