namespace Tapward.Engine.Drawing;

/// <summary>Distances from the four edges of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) pair) =>
        new(pair.Sides, pair.Ends, pair.Sides, pair.Ends);
}
