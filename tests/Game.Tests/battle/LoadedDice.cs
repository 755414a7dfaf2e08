namespace Tapward.Tests.Battle;

/// <summary>Fair dice, unless a test has queued the next throws.</summary>
internal sealed class LoadedDice() : Random(1)
{
    public Queue<int> Throws { get; } = [];

    public override int Next(int minValue, int maxValue)
    {
        if (!Throws.TryDequeue(out var loaded))
        {
            return base.Next(minValue, maxValue);
        }

        Assert.InRange(loaded, minValue, maxValue - 1);
        return loaded;
    }
}
