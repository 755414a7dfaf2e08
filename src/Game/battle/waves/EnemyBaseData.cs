/*
 * Holds the values an enemy is built with; EnemyHP copies hp from here when it starts, so SetDate
 * has to run before that, and blows leave this hp unchanged.
 */
namespace Tapward.Battle.Waves;

/// <summary>What an enemy was built as.</summary>
public sealed class EnemyBaseData : Component
{
    public int enemyIdx;
    public string prefabName = "";
    public MonsterType monsterType;
    public float size;
    public double hp;
    public double coin;

    public void SetDate(int _enemyIdx, string _prefabName, MonsterType _type, float _size, double _hp, double _coin) =>
        (enemyIdx, prefabName, monsterType, size, hp, coin) = (_enemyIdx, _prefabName, _type, _size, _hp, _coin);
}
