/*
 * Keeps enemy records by enemyIdx, with loading, writing and logged lookups inherited from the
 * base table.
 */
namespace Tapward.Tables;

/// <summary>The enemy catalogue.</summary>
public sealed class EnemyBaseTable : Table<EnemyBaseTable, EnemyRecord>
{
    public EnemyBaseTable(string resourceName) : base(resourceName) { }

    public EnemyBaseTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
