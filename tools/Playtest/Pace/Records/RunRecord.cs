namespace Tapward.Playtest.Pacing;

/// <summary>One run, from a start or a rollback to the next rollback. Times are seconds of the whole game.</summary>
public sealed class RunRecord(double start)
{
    private readonly List<double> bossTimes = [];
    private double lastEvent = start;

    public double Start { get; } = start;

    /// <summary>The last boss fight that was won.</summary>
    public int Fight => bossTimes.Count * UserBundle.fightsPerStage;

    public double GoldSpent { get; private set; }

    /// <summary>The longest wait for a new stage that did come.</summary>
    public double LongestWall { get; private set; }

    /// <summary>The longest time with neither a new stage nor a purchase.</summary>
    public double LongestLull { get; private set; }

    public int Losses { get; set; }

    public void Won(double now)
    {
        LongestWall = Math.Max(LongestWall, Waited(now));
        bossTimes.Add(now);
        EndLull(now);
    }

    public void Spent(double gold, double now)
    {
        GoldSpent += gold;
        EndLull(now);
    }

    /// <summary>The seconds since the last new stage.</summary>
    public double Waited(double now) => now - bossTimes.LastOrDefault(Start);

    public bool HasSlowedTo(int stages, double seconds, double now) =>
        now - (bossTimes.Count >= stages ? bossTimes[^stages] : Start) > seconds;

    private void EndLull(double now) => (LongestLull, lastEvent) = (Math.Max(LongestLull, now - lastEvent), now);
}
