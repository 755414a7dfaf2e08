/*
 * Keeps the values RaidMgr.Create_Enemy gives the boss; EnemyAI_Raid reads monsterType to choose
 * the voice of its death.
 */
namespace Tapward.Battle.Raid;

/// <summary>What the raid boss was built as.</summary>
public sealed class EnemyBaseData_Raid : Component
{
    public int enemyIdx;
    public string prefabName = "";
    public MonsterType monsterType;
    public float size;

    public void SetDate(int _enemyIdx, string _prefabName, MonsterType _type, float _size) =>
        (enemyIdx, prefabName, monsterType, size) = (_enemyIdx, _prefabName, _type, _size);
}
