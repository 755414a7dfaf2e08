namespace Tapward.Tables;

/// <summary>The achievement tiers: chain t runs from key 9 t upwards.</summary>
public sealed class AchieveTable : Table<AchieveTable, AchieveRecord>
{
    public AchieveTable(string resourceName) : base(resourceName) { }

    public AchieveTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
