using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tapward.Playtest.Benching;

/// <summary>Durations in milliseconds.</summary>
public sealed class Samples
{
    private const int ThreadCpuClock = 3;

    private readonly List<double> values = [];

    /// <summary>The time that this thread has spent on a core, which other programs do not add to.</summary>
    public static double ThreadTime => clock_gettime(ThreadCpuClock, out var time) == 0
        ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6)
        : throw new PlatformNotSupportedException("This system has no clock for a thread.");

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double Percentile(double percent) => values.Order().ElementAt((int)((values.Count - 1) * percent / 100));

    public static Samples Of(IEnumerable<double> milliseconds)
    {
        var samples = new Samples();
        samples.values.AddRange(milliseconds);
        return samples;
    }

    public void Add(double milliseconds) => values.Add(milliseconds);

    /// <summary>Adds how long the action takes by the wall clock.</summary>
    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Timespec time);

    private record struct Timespec(long Seconds, long Nanoseconds);
}
