/*
 * Moves the sandbox's clock and checks what the profile makes of it: the reward for time away, the
 * daily raid refill and the play time. Restart with a time span stands for an absence, and a plain
 * Restart shows what was kept in the save.
 */
namespace Tapward.Tests.Model;

/// <summary>What the profile does with the clock.</summary>
public sealed class ClockTests : ModelTest
{
    /// <summary>
    /// Thirty days pay about 48 times as much as one hour, not 720 times, so long absences are
    /// capped. A clock that went backwards still pays 5.
    /// </summary>
    [Theory]
    [InlineData(10, 3600, 593)]
    [InlineData(10, 30 * 86400, 28430)]
    [InlineData(500, 600, 19081501)]
    [InlineData(1, 60, 5)]
    [InlineData(10, -3600, 5)]
    public void Offline_reward(double fight, int secondsAway, double gold)
    {
        PlayFight(fight);
        Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(gold, UserBundle.Get_ReConnectCoin());
    }

    // The clock starts at noon on 10 March, so 31 days later is the 10th again.
    [Theory]
    [InlineData(11, false, false)]
    [InlineData(11, true, false)]
    [InlineData(13, false, true)]
    [InlineData(31 * 24, false, true)]
    [InlineData(31 * 24, true, true)]
    public void Raid_tickets_refill_once_on_every_new_date(int hoursAway, bool savesFirst, bool isRefillDue)
    {
        // From noon, 11 hours end at 23:00 on the same date and 13 hours at 01:00 on the next.
        UserBundle.Reset_Raid();
        UserBundle.Set_RaidCnt(0);
        UserBundle.Set_RaidClear(RaidType.BossRaid_Hard, true);
        Restart(TimeSpan.FromHours(hoursAway));
        // Saving and starting again must not use up a refill that is due.
        if (savesFirst)
        {
            Save();
            Restart();
        }

        Assert.Equal(isRefillDue, !UserBundle.Check_RaidTime());
        Assert.True(UserBundle.Get_RaidClear(RaidType.BossRaid_Hard));

        UserBundle.Reset_Raid();
        Restart();
        Assert.Equal((true, 3), (UserBundle.Check_RaidTime(), UserBundle.Get_RaidCnt()));
        Assert.False(UserBundle.Get_RaidClear(RaidType.BossRaid_Hard));
    }

    [Fact]
    public void A_clock_set_back_takes_no_play_time_away()
    {
        UserBundle.Set_GameStartTime();
        foreach (var minutes in new[] { 10, -60, 5 })
        {
            Box.Clock.AdjustTime(Box.Clock.GetUtcNow().AddMinutes(minutes));
            UserBundle.Add_PlayTime();
        }

        // Only the steps forward count, 10 + 5 minutes. The clock itself ends at 11:15, which
        // leaves 12:45 until midnight.
        Assert.Equal(TimeSpan.FromMinutes(15).Ticks, UserBundle.Get_PlayTime());
        Assert.Equal("12:45:00", UserBundle.Get_RaidLeftTime());
    }
}
