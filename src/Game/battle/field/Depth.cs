namespace Tapward.Battle.Field;

/// <summary>The drawing orders of the field. Within one order, nearer things are drawn later.</summary>
public static class Depth
{
    public const int Scenery = -100;
    public const int OldScenery = -50;
    public const int Underfoot = -1;
    public const int Figures = 0;
    public const int OwnHero = 1;
    public const int Effects = 50;
    public const int Coins = 80;
    public const int Numbers = 100;
    public const int Speech = 120;
}
