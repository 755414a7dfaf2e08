namespace Tapward.Playtest.Pacing;

/// <summary>One run, from a start or a rollback to the next rollback. Times are seconds of the whole game.</summary>
public sealed class RunRecord(double start)
{
    private const double WallSeconds = 120;

    private readonly List<double> bossTimes = [];

    /// <summary>Known once the run has ended.</summary>
    public double Seconds { get; private set; }

    /// <summary>The last boss fight that was won.</summary>
    public int Fight => bossTimes.Count * UserBundle.fightsPerStage;

    public double GoldSpent { get; set; }

    /// <summary>The longest wait for a new stage that did come.</summary>
    public double LongestWall { get; private set; }

    /// <summary>The time on stages that took over two minutes, and on the last one, which was never won.</summary>
    public double SecondsAtWalls { get; private set; }

    public int Losses { get; set; }

    public void Won(double now)
    {
        LongestWall = Math.Max(LongestWall, Waited(now));
        SecondsAtWalls += Waited(now) > WallSeconds ? Waited(now) : 0;
        bossTimes.Add(now);
    }

    public void End(double now) => (SecondsAtWalls, Seconds) = (SecondsAtWalls + Waited(now), now - start);

    /// <summary>The seconds since the last new stage.</summary>
    public double Waited(double now) => now - bossTimes.LastOrDefault(start);

    public bool HasSlowedTo(int stages, double seconds, double now) =>
        now - (bossTimes.Count >= stages ? bossTimes[^stages] : start) > seconds;
}
