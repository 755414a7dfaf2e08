namespace Tapward.Tables;

/// <summary>The story lines, sorted by fight.</summary>
public sealed class ScenarioTable : Table<ScenarioTable, ScenarioRecord>
{
    public ScenarioTable(string resourceName) : base(resourceName) { }

    public ScenarioTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
