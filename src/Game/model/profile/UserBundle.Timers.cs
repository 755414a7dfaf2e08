/*
 * Keeps the profile's clock-driven values, with times held as ticks in the save data and the
 * on/off flags held in static fields. Set_ReConnectCoin turns the time since the last save into
 * gold that waits in reconnectCoin until it is read. The buff setters store an end time, while the
 * matching flags are switched separately by the caller. Raid tickets and clear marks last for one
 * calendar day: Check_RaidTime tells whether Reset_Raid has already run today. Play time builds up
 * in intervals, each closed and reopened by Add_PlayTime.
 */
using System.Globalization;
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

// What depends on the clock: the offline reward, the video buffs, raid tickets and play time.
public sealed partial class UserBundle
{
    /// <summary>
    /// In seconds, 48 hours: the longest absence that the offline reward pays for.
    /// </summary>
    public const int secLimit = 172800;
    public const int DefineTime_Dpsx2 = 30;
    public const int DefineTime_Goldx2 = 40;
    public const int dailyRaidTickets = 3;

    private static bool isReConnect;
    private static double reconnectCoin;
    private static bool isDpsx2;
    private static bool isGoldx2;
    /// <summary>
    /// Start of the running play interval; the default value means that none has begun.
    /// </summary>
    private static DateTime startTime;

    public static long GetTime() => userSaveData.saveTime;

    public static bool Get_IsReConnect() => isReConnect;
    public static void Set_IsReConnect(bool isWaiting) => isReConnect = isWaiting;

    public static double Get_ReConnectCoin() => reconnectCoin;

    /// <summary>Prices the time since the last save, so it has to run before the first save of a launch.</summary>
    public static void Set_ReConnectCoin()
    {
        var now = Clock.Now.Ticks;
        // A save time ahead of the clock is pulled back to now and counts as no absence. A zero or
        // negative one counts from tick 0, and the limit on the next line then cuts it to 48
        // hours.
        var away = TimeSpan.FromTicks(now - Math.Clamp(userSaveData.saveTime, 0, now));
        var seconds = Math.Min(away.TotalSeconds, secLimit);
        var fight = userSaveData.dungeonIdx;
        // The reward grows in proportion to the time away and faster than linearly with the fight.
        // Fight 10 after 3600 seconds gives 10 * 1.1836 * 0.5 * 0.0278 * 3600, about 592.3,
        // rounded up to 593.
        var gold = Math.Ceiling(fight * Math.Pow(1.017, fight) * 0.5 * 0.0278 * seconds);
        // The reward is at least 5, even for no absence at all.
        reconnectCoin = gold > 5 ? gold : 5;
    }

    /// <summary>
    /// The tick at which the buff ends, not its length. Setting it again counts from now and does
    /// not add to time still left.
    /// </summary>
    public static long Get_AdsDpsx2LimitTime() => userSaveData.adsDpsx2Time;
    public static void Set_AbsDpsx2LimitTime() =>
        Store(ref userSaveData.adsDpsx2Time, Clock.Now.AddMinutes(DefineTime_Dpsx2).Ticks);

    public static long Get_AdsGoldx2LimitTime() => userSaveData.adsGoldx2Time;
    public static void Set_AdsGoldx2LimitTime() =>
        Store(ref userSaveData.adsGoldx2Time, Clock.Now.AddMinutes(DefineTime_Goldx2).Ticks);

    public static bool Get_IsDpsx2() => isDpsx2;
    public static void Set_IsDpsx2(bool isOn) => isDpsx2 = isOn;

    public static bool Get_IsGoldx2() => isGoldx2;
    public static void Set_IsGoldx2(bool isOn) => isGoldx2 = isOn;

    /// <summary>The daily refill.</summary>
    public static void Reset_Raid()
    {
        // Stamped first, or the day's first save would take the new raid day for an old one.
        userSaveData.StampSaveTime();
        userSaveData.raidCnt = dailyRaidTickets;
        userSaveData.raid0 = userSaveData.raid1 = userSaveData.raid2 = userSaveData.raid3 = userSaveData.raid4 = 0;
        // Only the day of the month is kept, which repeats monthly; Check_RaidTime therefore also
        // asks whether the last save was today. Store saves the refilled tickets and cleared marks
        // along with it.
        Store(ref userSaveData.raidTime, Clock.Now.Day);
    }

    /// <summary>Whether today's tickets have been handed out.</summary>
    public static bool Check_RaidTime() => userSaveData.raidTime == Clock.Now.Day && userSaveData.IsSavedToday;

    public static void Set_RaidTime(long dayOfMonth) => userSaveData.raidTime = dayOfMonth;

    public static int Get_RaidCnt() => userSaveData.raidCnt;
    public static void Set_RaidCnt(int tickets) => userSaveData.raidCnt = tickets;

    public static string Get_RaidLeftTime()
    {
        var now = Clock.Now;
        // Time to local midnight by the game's clock, with fractions of a second cut off: at
        // 23:59:30 it reads 00:00:30.
        return (now.Date.AddDays(1) - now).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Marks can only be set here; false is ignored, and Reset_Raid is what clears them.
    /// </summary>
    public static void Set_RaidClear(RaidType type, bool isCleared)
    {
        if (!isCleared)
        {
            return;
        }

        switch (type)
        {
            case RaidType.BossRaid_Easy: userSaveData.raid0 = 1; break;
            case RaidType.BossRaid_Nomal: userSaveData.raid1 = 1; break;
            case RaidType.BossRaid_Hard: userSaveData.raid2 = 1; break;
            case RaidType.BossRaid_VeryHard: userSaveData.raid3 = 1; break;
            case RaidType.BossRaid_Expert: userSaveData.raid4 = 1; break;
            default: Log.Error(UnknownRaid(type)); break;
        }

        SaveAll();
    }

    public static bool Get_RaidClear(RaidType type) => type switch
    {
        RaidType.BossRaid_Easy => userSaveData.raid0 == 1,
        RaidType.BossRaid_Nomal => userSaveData.raid1 == 1,
        RaidType.BossRaid_Hard => userSaveData.raid2 == 1,
        RaidType.BossRaid_VeryHard => userSaveData.raid3 == 1,
        RaidType.BossRaid_Expert => userSaveData.raid4 == 1,
        _ => Miss(UnknownRaid(type), false),
    };

    public static DateTime Get_GameStartTime() => startTime;
    public static void Set_GameStartTime() => startTime = Clock.Now;

    public static long Get_PlayTime() => userSaveData.playTime;

    /// <summary>Play time only grows, even when the clock was set back during the interval.</summary>
    public static void Set_PlayTime(long ticks) => userSaveData.playTime = Math.Max(userSaveData.playTime, ticks);

    /// <summary>Adds the running interval to the play time and starts the next one.</summary>
    public static void Add_PlayTime()
    {
        // The first call has no interval to add and only starts one. Restarting after each
        // addition keeps the same time from being counted twice.
        if (startTime != default)
        {
            Set_PlayTime(Get_PlayTime() + (Clock.Now - startTime).Ticks);
        }

        Set_GameStartTime();
    }

    public static long Get_AttackTime_Start() => userSaveData.atTime;
    public static void Set_AttackTime_Start(long serverSeconds) => userSaveData.atTime = serverSeconds;

    private static string UnknownRaid(RaidType type) => $"Set_RaidClear 레이드 타입 에러{type}";
}
