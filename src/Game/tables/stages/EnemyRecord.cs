/*
 * Maps an enemy's index, prefab name and type, in that order.
 */
namespace Tapward.Tables;

/// <summary>An enemy's figure and voice.</summary>
public sealed class EnemyRecord(Columns source) : TableRecord(source)
{
    public int enemyIdx;
    public string prefabName = "";
    public MonsterType monsterType;

    /// <summary>
    /// Squad slots name enemies by number, so changing an index affects the squads that use it.
    /// </summary>
    public override int Key => enemyIdx;

    protected override void Map(Columns columns)
    {
        columns.Map("enemyIdx", ref enemyIdx);
        columns.Map("prefabName", ref prefabName);
        columns.Map("monsterType", ref monsterType);
    }
}
