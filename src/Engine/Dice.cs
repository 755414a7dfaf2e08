namespace Tapward.Engine;

/// <summary>Random numbers from the host's source, so that a seeded run repeats.</summary>
public static class Dice
{
    /// <summary>A whole number from min up to but not including max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Host.Random.Next(min, max);

    public static float Range(float min, float max) => min + (App.Host.Random.NextSingle() * (max - min));
}
