namespace Tapward.Engine;

/// <summary>The wall clock, as the host tells it.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(App.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTimeOffset UtcNow => App.Host.Clock.GetUtcNow();

    /// <summary>A count of the host's clock that only goes forward, to tell when an event happened.</summary>
    public static long Timestamp => App.Host.Clock.GetTimestamp();

    /// <summary>The real time from one <see cref="Timestamp"/> to another.</summary>
    public static TimeSpan Between(long from, long to) => App.Host.Clock.GetElapsedTime(from, to);

    /// <summary>The <see cref="Timestamp"/> of a moment that long ago.</summary>
    public static long Before(TimeSpan ago) =>
        Timestamp - (long)(ago.TotalSeconds * App.Host.Clock.TimestampFrequency);
}
