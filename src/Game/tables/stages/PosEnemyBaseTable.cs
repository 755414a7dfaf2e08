namespace Tapward.Tables;

/// <summary>The formation: one point for each squad slot, from 0.</summary>
public sealed class PosEnemyBaseTable : Table<PosEnemyBaseTable, PosEnemyBaseRecord>
{
    public PosEnemyBaseTable(string resourceName) : base(resourceName) { }

    public PosEnemyBaseTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
