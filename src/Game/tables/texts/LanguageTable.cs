namespace Tapward.Tables;

/// <summary>Every text of the game, by id.</summary>
public sealed class LanguageTable : Table<LanguageTable, LanguageRecord>
{
    public LanguageTable(string resourceName) : base(resourceName) { }

    public LanguageTable(List<Dictionary<string, string>> rows) : base(rows) { }

    /// <summary>A miss is logged and answered with text 0, so that the screen still has something to show.</summary>
    public override LanguageRecord? GetRecord(int key) => base.GetRecord(key) ?? _recordList.GetValueOrDefault(0);
}
