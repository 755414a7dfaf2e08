namespace Tapward.Tables;

/// <summary>The relics, keyed by their type.</summary>
public sealed class RelicTable : Table<RelicTable, RelicRecord>
{
    public RelicTable(string resourceName) : base(resourceName) { }

    public RelicTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
