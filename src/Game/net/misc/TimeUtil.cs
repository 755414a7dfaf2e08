namespace Brivel.Misc;

/// <summary>The clock in the server's time base: the device's, corrected by the gap of the last reply.</summary>
public static class TimeUtil
{
    public static readonly DateTime UNIX_EPOCH = DateTime.UnixEpoch;

    private static readonly long LatestMillis = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    private static long serverTimeMillis;
    private static TimeSpan gapWithServerTime;

    /// <summary>Takes the time of a reply, and how many seconds its exchange took.</summary>
    public static void SetServerTime(long serverTimeMillisNew, float elaspedTime)
    {
        // A reply without a time reads as 0, which would move the clock to 1970.
        if (serverTimeMillisNew <= 0 || serverTimeMillisNew > LatestMillis)
        {
            return;
        }

        serverTimeMillis = serverTimeMillisNew + (long)(elaspedTime * 500);
        gapWithServerTime = TimeSpan.FromMilliseconds(serverTimeMillisNew - GetLocalCurrentTimeMillis());
    }

    public static long GetServerTimeMillis() => serverTimeMillis;

    public static TimeSpan GetGapWithServerTime() => gapWithServerTime;

    public static long GetLocalCurrentTimeMillis() => WholeMillis(Clock.UtcNow.UtcDateTime - UNIX_EPOCH);

    public static long GetLocalCurrentTimeSeconds() => GetLocalCurrentTimeMillis() / 1000;

    public static long GetCurrentTimeMillis() => GetLocalCurrentTimeMillis() + WholeMillis(gapWithServerTime);

    public static long GetCurrentTimeSeconds() => GetCurrentTimeMillis() / 1000;

    /// <summary>Positive while the moment lies ahead.</summary>
    public static long GetDiffTimeMillisFromNow(long toTime) => toTime - GetCurrentTimeMillis();

    /// <summary>The moment in the device's local time.</summary>
    public static DateTime GetDateTimeByMilliseconds(long millis) =>
        TimeZoneInfo.ConvertTimeFromUtc(UNIX_EPOCH.AddMilliseconds(millis), App.Host.Clock.LocalTimeZone);

    public static DateTime GetServerDateTime() => GetDateTimeByMilliseconds(GetCurrentTimeMillis());

    public static HMS Convert_HMS(long _totalSec) =>
        new() { hour = _totalSec / 3600, min = _totalSec % 3600 / 60, sec = _totalSec % 60 };

    private static long WholeMillis(TimeSpan span) => span.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>A duration for a timer; the hours do not wrap at 24.</summary>
    public class HMS
    {
        public long hour;
        public long min;
        public long sec;
    }
}
