namespace Tapward.Tables;

/// <summary>The player's own hero (key 0) and the crew, in hiring order.</summary>
public sealed class HeroBaseTable : Table<HeroBaseTable, HeroBaseRecord>
{
    public HeroBaseTable(string resourceName) : base(resourceName) { }

    public HeroBaseTable(List<Dictionary<string, string>> rows) : base(rows) { }

    /// <summary>A miss is no error here, so it is not logged.</summary>
    public override HeroBaseRecord? GetRecord(int key) => _recordList.GetValueOrDefault(key);
}
