namespace Tapward.Battle.Field;

/// <summary>What a tap or a bullet takes an object on the field for.</summary>
public static class Tags
{
    public const string Hero = "Hero";
    public const string Enemy = "Enemy";
    public const string WaitingEnemy = "eTemp";
    public const string Goblin = "Goblin";
    public const string Floor = "Floor";
}
