/*
 * Checks how the game's clock adopts a server time and how seconds are split for display. The
 * clock case runs on a sandbox clock that moves only by hand, so its figures are exact.
 */
namespace Tapward.Tests.Net;

public sealed class ServerClockTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(long.MaxValue)]
    public void The_clock_follows_the_server_and_ignores_a_time_that_is_none(long badTime)
    {
        // The server starts a minute behind the local clock. Five seconds after the reply, the bad
        // time must not restart the count, so the distance back to the server's time is still
        // -5000.
        using var box = new Sandbox();
        var server = box.Clock.GetUtcNow().ToUnixTimeMilliseconds() - 60_000;
        Assert.Equal(server + 60_000, TimeUtil.GetCurrentTimeMillis());

        TimeUtil.SetServerTime(server, 2);
        box.Clock.Advance(TimeSpan.FromSeconds(5));
        TimeUtil.SetServerTime(badTime, 0);

        Assert.Equal(server + 1000, TimeUtil.GetServerTimeMillis());
        Assert.Equal(-5000, TimeUtil.GetDiffTimeMillisFromNow(server));
        box.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Seoul", TimeSpan.FromHours(9), null, null));
        Assert.Equal(new DateTime(2027, 3, 10, 20, 59, 5), TimeUtil.GetServerDateTime());
    }

    /// <summary>
    /// Division truncates towards zero, so -61 gives minute -1 and second -1.
    /// </summary>
    [Theory]
    [InlineData(3662, 1, 1, 2)]
    [InlineData(86400, 24, 0, 0)]
    [InlineData(-61, 0, -1, -1)]
    public void Seconds_split_into_hours_that_do_not_wrap(long total, long hour, long min, long sec)
    {
        var time = TimeUtil.Convert_HMS(total);

        Assert.Equal((hour, min, sec), (time.hour, time.min, time.sec));
    }
}
