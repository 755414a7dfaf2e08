/*
 * Connects to the offerwall, keeps one placement filled with content, and collects earned
 * currency. Tapjoy_Login registers this object as the listener and connects; after that
 * Tapjoy_Init can create the placement, which Event_ShowOfferWall shows once its content is ready.
 * Earnings arrive through HandleEarnedCurrency and stay in isTapjoyEarned and tapjoyAmount until
 * Reset_TapjoyEarned clears both. In the editor the service is not contacted, and login counts as
 * done at once.
 */
namespace Tapward.Net.Services;

/// <summary>Runs the offerwall and holds what was earned on it until the game scene pays it as crystals.</summary>
public sealed partial class TapjoyMgr : Component, IOfferwall.IListener
{
    public const string tapOfferwallID = "offerwall";

    public IOfferwall.IPlacement? m_place;
    public bool isTapjoyLogin;
    public bool isTapjoyEarned;

    /// <summary>-1 while nothing waits to be paid.</summary>
    public int tapjoyAmount = -1;

    public IOfferwall Service => field ??= App.Service<IOfferwall>() ?? new LocalOfferwall();

    public bool HasFailed { get; private set; }

    public void Tapjoy_Login()
    {
        if (Define.Get_IsEDITOR())
        {
            Set_IsReady();
            return;
        }

        // The listener is set before connecting so that the answer finds it. If the connection
        // already stands, no new answer is awaited and readiness is set here.
        Service.Listener = this;
        if (Service.IsConnected)
        {
            Set_IsReady();
        }
        else
        {
            Service.Connect();
        }
    }

    public void Tapjoy_Init()
    {
        if (Define.Get_IsEDITOR())
        {
            return;
        }

        if (Service.IsConnected)
        {
            OfferwallRequest();
        }
        else
        {
            Log.Info("The offerwall is not connected");
        }
    }

    public void OfferwallRequest()
    {
        m_place = Service.CreatePlacement(tapOfferwallID);
        m_place.RequestContent();
    }

    public void Event_ShowOfferWall()
    {
        // The pattern also fails on null, so a tap before Tapjoy_Init does nothing.
        if (!Define.Get_IsEDITOR() && m_place is { IsContentReady: true })
        {
            m_place.ShowContent();
        }
    }

    /// <summary>Asks what was earned while the game was closed. An amount that has arrived already stays.</summary>
    public void Tapjoy_Init_GetCrystalCheck()
    {
        if (!Define.Get_IsEDITOR() && Service.IsConnected)
        {
            CoinRequest();
        }
    }

    public void CoinRequest() => Service.RequestBalance();

    public void Reset_TapjoyEarned() => (isTapjoyEarned, tapjoyAmount) = (false, -1);

    public bool Get_IsReady() => isTapjoyLogin;

    public bool Get_IsTapjoyEarned() => isTapjoyEarned;

    public int Get_TapjoyAmount() => tapjoyAmount;

    public void Set_IsReady() => isTapjoyLogin = true;

    public void Set_IsTapjoyEarned() => isTapjoyEarned = true;

    public void SetTestTapjoy_Earned() => (isTapjoyEarned, tapjoyAmount) = (true, 5);

    public void HandleConnectSuccess()
    {
        Log.Info("The offerwall is connected");
        Set_IsReady();
    }

    public void HandleConnectFailure()
    {
        Log.Info("The offerwall could not connect");
        // Readiness stays unset on failure, so code that waits for Get_IsReady must look at
        // HasFailed too.
        HasFailed = true;
    }

    /// <summary>
    /// Content is requested anew after each showing, so that the next tap finds some.
    /// </summary>
    public void HandlePlacementContentDismiss(IOfferwall.IPlacement placement) => OfferwallRequest();

    public void HandleEarnedCurrency(string currencyName, int amount)
    {
        isTapjoyEarned = true;
        // The -1 that marks nothing waiting counts as 0, and so does a negative amount. Earning 5
        // and then 7 gives 5 and then 12. The sum is made as a long and capped at int.MaxValue
        // instead of wrapping round.
        tapjoyAmount = int.CreateSaturating((long)Math.Max(0, tapjoyAmount) + Math.Max(0, amount));
    }
}
