/*
 * Runs the double-damage and double-gold buffs from end times saved in UserBundle. Init_AdsTime
 * turns each one on or off by the time it has left, and the two Set methods pass the state on to
 * the saved flag, the slot, InfoJ and the HUD. While a buff is on, a coroutine counts down and
 * finally calls the same Set method with false. The buttons only open a popup and don't start a
 * buff themselves.
 */
namespace Tapward.Battle.Hud;

/// <summary>The two timed buffs: a button while one is off, a countdown to its saved end while it runs.</summary>
public sealed class Area_AdsBuff : PageBase
{
    private readonly BuffSlot dps = new();
    private readonly BuffSlot gold = new();

    public Text txt_Dpsx2 => dps.countdown;

    public Text txt_Goldx2 => gold.countdown;

    public Node fx_Dps => dps.effect;

    public Node fx_Gold => gold.effect;

    public Node bt_Dps => dps.button;

    public Node bt_Gold => gold.button;

    public Node mask_Dps => dps.cover;

    public Node mask_Gold => gold.cover;

    public static Node Template() => Kit.Part<Area_AdsBuff>(area => Kit.Column(
            area.dps.Build("Dpsx2", Theme.Danger, area.Bt_Event_Dpsx2),
            area.gold.Build("Goldx2", Theme.Gold, area.Bt_Event_Goldx2))
        .Sized(BuffSlot.Width, (2 * BuffSlot.Height) + Theme.Gap));

    public void Init_AdsTime()
    {
        Set_Dpsx2On(TimeLeft(UserBundle.Get_AdsDpsx2LimitTime()) > TimeSpan.Zero);
        Set_Goldx2On(TimeLeft(UserBundle.Get_AdsGoldx2LimitTime()) > TimeSpan.Zero);
    }

    /// <summary>
    /// Also the callback that ends the countdown. The flags are set before the crew's DPS and the
    /// heroes are refreshed, so that the refresh works with the new state.
    /// </summary>
    public void Set_Dpsx2On(bool isOn)
    {
        UserBundle.Set_IsDpsx2(isOn);
        dps.Switch(isOn ? Run(TimeCheckCo_Dpsx2()) : null);
        InfoJ.Set_AdsDpsx2(isOn);
        HeroBundle.Set_CrewDPS();
        gUI_User.SetUI_DPS();
        heroMgr.Renewal_Hero();
    }

    public void Set_Goldx2On(bool isOn)
    {
        UserBundle.Set_IsGoldx2(isOn);
        gold.Switch(isOn ? Run(TimeCheckCo_Goldx2()) : null);
        InfoJ.Set_AdsGoldx2(isOn);
        // Gold doesn't affect the heroes' damage, so only the wave's coin display is refreshed.
        gUI_User.SetUI_WaveCoin();
    }

    public IEnumerable<Wait> TimeCheckCo_Dpsx2() => CountDown(txt_Dpsx2, UserBundle.Get_AdsDpsx2LimitTime, Set_Dpsx2On);

    public IEnumerable<Wait> TimeCheckCo_Goldx2() =>
        CountDown(txt_Goldx2, UserBundle.Get_AdsGoldx2LimitTime, Set_Goldx2On);

    public void Bt_Event_Dpsx2()
    {
        pageMgr.PageOpen<Pop_Ads_DpsOn>(new Pop_Ads_DpsOn.OptionData { parentAds = this }, isLayered: false);
        PlayButton();
    }

    public void Bt_Event_Goldx2()
    {
        pageMgr.PageOpen<Pop_Ads_GoldOn>(new Pop_Ads_GoldOn.OptionData { parentAds = this }, isLayered: false);
        PlayButton();
    }

    /// <summary>
    /// Zero or less means that the end has passed. A negative saved end counts as tick 0, far in
    /// the past, so the buff reads as off.
    /// </summary>
    private static TimeSpan TimeLeft(long endTicks) => TimeSpan.FromTicks(Math.Max(0, endTicks) - Clock.Now.Ticks);

    private static IEnumerable<Wait> CountDown(Text label, Func<long> endTicks, Action<bool> switchBuff)
    {
        TimeSpan difference;
        do
        {
            // The end is read again on each turn, so a later end saved meanwhile makes the running
            // countdown longer.
            difference = TimeLeft(endTicks());
            label.Value = FormattableString.Invariant($"{difference.Minutes:D2} : {difference.Seconds:D2}");
            yield return Wait.Seconds(1);
        }
        while (difference > TimeSpan.Zero);
        // Reached one wait after a reading of zero or less. With 0.4 seconds left the loop waits,
        // reads about -0.6, waits once more and then switches off, so the buff outlasts its end by
        // up to about two seconds.
        switchBuff(false);
    }
}
