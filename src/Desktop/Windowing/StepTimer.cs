namespace Tapward.Desktop.Windowing;

/// <summary>Turns real time into whole logic steps, 60 a second whatever the monitor does.</summary>
public sealed class StepTimer
{
    public const double Step = 1.0 / 60;

    // A 60 Hz monitor wakes us a hair early or late. Without slack that would give 0 steps, then 2.
    private const double Slack = Step / 4;

    private double simulated;

    /// <summary>How many steps to run now, given the seconds since the start.</summary>
    /// <param name="most">A longer stall, such as a laptop's sleep, is not made up for.</param>
    public int Take(double now, int most)
    {
        var behind = now - simulated;
        var steps = behind < Step - Slack ? 0 : Math.Max(1, (int)(behind / Step));
        simulated = steps > most ? now : simulated + steps * Step;
        return Math.Min(steps, most);
    }

    public double UntilNext(double now) => Math.Max(0, simulated + Step - now);
}
