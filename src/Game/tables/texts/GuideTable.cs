namespace Tapward.Tables;

/// <summary>The entries of the help page.</summary>
public sealed class GuideTable : Table<GuideTable, GuideRecord>
{
    public GuideTable(string resourceName) : base(resourceName) { }

    public GuideTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
