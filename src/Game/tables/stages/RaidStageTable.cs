namespace Tapward.Tables;

/// <summary>The squads that raids draw from.</summary>
public sealed class RaidStageTable : Table<RaidStageTable, RaidStageRecord>
{
    public RaidStageTable(string resourceName) : base(resourceName) { }

    public RaidStageTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
