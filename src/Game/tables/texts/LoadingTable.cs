namespace Tapward.Tables;

/// <summary>The tips of the loading screens.</summary>
public sealed class LoadingTable : Table<LoadingTable, LoadingRecord>
{
    public LoadingTable(string resourceName) : base(resourceName) { }

    public LoadingTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
