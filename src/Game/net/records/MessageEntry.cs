/*
 * Holds one mail and works out its expiry from dt_reg and a reserve time that the caller passes
 * in, both in seconds.
 */
namespace Brivel.Network;

/// <summary>One mail. It expires a reserve time, in seconds, after it was registered.</summary>
public sealed class MessageEntry
{
    [Needed]
    public long id;
    [Needed]
    public string? msg;
    [Needed]
    public int item_code;
    [Needed]
    public long amount;

    /// <summary>Seconds since 1970, UTC.</summary>
    [Needed]
    public long dt_reg;

    public long GetExpireTimeInMillis(long reserveTime) => (reserveTime + dt_reg) * 1000;

    /// <summary>
    /// Whole seconds only: the division drops the rest, so a difference of 1999 ms counts as 1.
    /// </summary>
    public long GetRemainTimeInSeconds(long reserveTime) =>
        TimeUtil.GetDiffTimeMillisFromNow(GetExpireTimeInMillis(reserveTime)) / 1000;

    public TimeSpan GetRemainTimeSpan(long reserveTime) => TimeSpan.FromSeconds(GetRemainTimeInSeconds(reserveTime));

    public DateTime GetExpireDateTime(long reserveTime) =>
        TimeUtil.GetDateTimeByMilliseconds(GetExpireTimeInMillis(reserveTime));
}
