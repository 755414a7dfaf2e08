namespace Tapward.Tables;

/// <summary>The raid difficulties, keyed by their type.</summary>
public sealed class RaidTable : Table<RaidTable, RaidRecord>
{
    public RaidTable(string resourceName) : base(resourceName) { }

    public RaidTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
