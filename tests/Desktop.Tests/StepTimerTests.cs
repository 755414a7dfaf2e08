/*
 * Feeds StepTimer rising clock readings in seconds and counts the steps it returns, at 60 a
 * second.
 */
using Tapward.Desktop.Windowing;

namespace Tapward.Desktop.Tests;

public sealed class StepTimerTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void A_minute_has_3600_steps_on_any_monitor(double hertz)
    {
        var timer = new StepTimer();

        // At 59.94 Hz the whole frames number 3596 and end just short of a minute, hence 3599 is
        // allowed too.
        var steps = Enumerable.Range(1, (int)(60 * hertz)).Sum(frame => timer.Take(frame / hertz, most: 15));

        Assert.InRange(steps, 3599, 3600);
    }

    [Fact]
    public void Jitter_on_a_60_hertz_monitor_still_gives_one_step_a_frame()
    {
        var timer = new StepTimer();

        // Frames come 2 ms early, on time or 2 ms late, so gaps vary between about 12.7 and 18.7
        // ms.
        var steps = Enumerable.Range(1, 600).Select(frame => timer.Take((frame / 60.0) + (frame % 3 - 1) * 0.002, 15));

        Assert.Equal([1], steps.Distinct());
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var timer = new StepTimer();

        // The calls run left to right: the stall yields the cap of 15, and the remainder is
        // dropped, not owed.
        Assert.Equal((15, 0, 1), (timer.Take(3600, 15), timer.Take(3600.001, 15), timer.Take(3600.017, 15)));
    }
}
