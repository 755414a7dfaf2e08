/*
 * Puts analytics events on the IAnalytics service and stores push data as a gift in UserBundle.
 * Firebase_Init checks the dependencies and sets up the service, or asks for a repair and tries
 * once more when that calls back. InitializeFirebase does the setup: collection, user identity,
 * push handlers, topic, and last the ready flag. The event methods compose a name and hand it on
 * without consulting that flag.
 */
namespace Tapward.Net.Services;

/// <summary>Sends the analytics events, and turns push messages into a pending gift of crystals.</summary>
public sealed class FirebaseMgr : Component
{
    /// <summary>
    /// The event names 0_50 and 501after in SendBand spell these two limits out, so a change here
    /// must be made there too.
    /// </summary>
    private const int BandWidth = 50;
    private const int LastBandedStage = 500;

    /// <summary>Whether the last check found all that the service needs.</summary>
    public bool dependencyStatus;
    public string topic = "TestTopic";
    public bool isFireLogin;

    private bool isListening;

    /// <summary>The events with a fixed name; the others are composed from a band, a grade or a raid.</summary>
    public enum LogEvent
    {
        /// <summary>
        /// Send passes the member's name as the event name, so renaming a member renames the event
        /// in the analytics.
        /// </summary>
        Rollback,
        Advertisement_Goldx2,
        Advertisement_Dpsx2,
        Advertisement_Goblin,
        Advertisement_ShopFreeGold,
        Advertisement_SpecialQuestPlue,
        Advertisement_RollBackPlue,
        Shop_NomalWeapon,
        Shop_HighWeapon,
        Shop_FakeRollBack,
        Shop_SingleShot,
        Shop_ResetCooltime,
        Shop_Blessed,
        Shop_SurportGold,
        Transmuter,
    }

    /// <summary>
    /// Looked up on first use and then kept, so a service registered later is not picked up by this
    /// component.
    /// </summary>
    public IAnalytics Service => field ??= App.Service<IAnalytics>() ?? new LocalAnalytics();

    /// <summary>
    /// Set only after the repair has called back; a first failed check alone leaves it false.
    /// </summary>
    public bool HasFailed { get; private set; }

    public static void OnMessageReceived(IEnumerable<KeyValuePair<string, string>> data)
    {
        // The flag is raised along with each pair, so a message without data leaves the pending
        // gift as it was.
        foreach (var (key, value) in data)
        {
            UserBundle.Set_IsFireGift(true);
            UserBundle.Set_FireGift(key, value);
        }
    }

    public static void OnTokenReceived(string token) { }

    public void Firebase_Init()
    {
        if (!TryInitialize())
        {
            Service.FixDependencies(() =>
            {
                HasFailed = !TryInitialize();
                if (HasFailed)
                {
                    Log.Error("Analytics stays off: its dependencies are unavailable");
                }
            });
        }
    }

    public void InitializeFirebase()
    {
        Service.StartCollecting();
        Service.SetUserProperty("sign_up_method", BrivelDefine.NowServiceChannel.ToString());
        Service.SetUserId(UserBundle.Get_UserId());
        // InitializeFirebase can run again, and a second subscription would make one push message
        // reach the handler twice.
        if (!isListening)
        {
            isListening = true;
            Service.MessageReceived += OnMessageReceived;
            Service.TokenReceived += OnTokenReceived;
        }

        Service.Subscribe(topic);
        isFireLogin = true;
    }

    public bool Get_IsReady() => isFireLogin;

    public void Set_IsReady(bool _isReady) => isFireLogin = _isReady;

    public void SetProperty_stageclear_200(double stage)
    {
        if (stage >= 200)
        {
            Service.SetUserProperty("stageclear_200", "1");
        }
    }

    public void SetFirebase_Login() => Service.LogEvent("login");

    public void SetFirebase_Rollback(double kuroLevel) => Send(LogEvent.Rollback);

    public void SetFirebase_Advertisement_Goldx2() => Send(LogEvent.Advertisement_Goldx2);

    public void SetFirebase_Advertisement_Dpsx2() => Send(LogEvent.Advertisement_Dpsx2);

    public void SetFirebase_Advertisement_Goblin() => Send(LogEvent.Advertisement_Goblin);

    public void SetFirebase_Advertisement_ShopFreeGold() => Send(LogEvent.Advertisement_ShopFreeGold);

    public void SetFirebase_Advertisement_SpecialQuestPlue() => Send(LogEvent.Advertisement_SpecialQuestPlue);

    public void SetFirebase_Advertisement_RollBackPlue() => Send(LogEvent.Advertisement_RollBackPlue);

    public void SetFirebase_Shop_NomalWeapon() => Send(LogEvent.Shop_NomalWeapon);

    public void SetFirebase_Shop_HighWeapon() => Send(LogEvent.Shop_HighWeapon);

    public void SetFirebase_Shop_FakeRollBack() => Send(LogEvent.Shop_FakeRollBack);

    public void SetFirebase_Shop_SingleShot() => Send(LogEvent.Shop_SingleShot);

    public void SetFirebase_Shop_ResetCooltime() => Send(LogEvent.Shop_ResetCooltime);

    public void SetFirebase_Shop_Blessed() => Send(LogEvent.Shop_Blessed);

    public void SetFirebase_Shop_SurportGold() => Send(LogEvent.Shop_SurportGold);

    public void SetFirebase_Boss_BossClear() => SendBand("BossClear_");

    public void SetFirebase_Boss_BossFail() => SendBand("BossFail_");

    public void SetFirebase_Transmuter_DevilCoin(WeaponGrade grade, int cnt)
    {
        // A cnt of 3 sends the same event three times, so the number of events equals the amount;
        // zero or less sends nothing.
        for (var i = 0; i < cnt; i++)
        {
            Service.LogEvent($"{LogEvent.Transmuter}_{grade}");
        }
    }

    /// <summary>Option changes are not tracked.</summary>
    public void SetFirebase_Transmuter_ChangeOption(WeaponGrade grade) { }

    public void SetFirebase_BossRaid(RaidType type) => Service.LogEvent(type.ToString());

    private bool TryInitialize()
    {
        dependencyStatus = Service.CheckDependencies();
        if (dependencyStatus)
        {
            InitializeFirebase();
        }

        return dependencyStatus;
    }

    private void Send(LogEvent name) => Service.LogEvent(name.ToString());

    private void SendBand(string prefix)
    {
        var stage = (long)UserBundle.Get_Stage();
        // Subtracting 1 keeps a multiple of 50 in the band that it closes: stage 100 gives 99 / 50
        // * 50 = 50 and so 51to100, while stage 101 gives 100 and so 101to150.
        var below = (stage - 1) / BandWidth * BandWidth;
        // The stage was cut to a whole number above, so 0.9 counts as 0 and sends nothing.
        if (stage >= 1)
        {
            Service.LogEvent(prefix + stage switch
            {
                <= BandWidth => "0_50",
                > LastBandedStage => "501after",
                _ => $"{below + 1}to{below + BandWidth}",
            });
        }
    }
}
