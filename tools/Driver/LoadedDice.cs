namespace Tapward.Driver;

/// <summary>Dice whose next rolls of 0 to 9 can be chosen; all others are seeded.</summary>
public sealed class LoadedDice() : Random(1)
{
    private readonly Queue<int> rolls = [];

    public Host Install(Host host) => host with { Random = this };

    public void Load(params int[] next)
    {
        rolls.Clear();
        Array.ForEach(next, rolls.Enqueue);
    }

    public override int Next(int minValue, int maxValue) =>
        (minValue, maxValue) == (0, 10) && rolls.TryDequeue(out var roll) ? roll : base.Next(minValue, maxValue);
}
