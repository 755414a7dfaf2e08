/*
 * Shows the crystals waiting at the offerwall and credits them as the popup goes away. The claim
 * button runs Bt_Event_Close, while any other way out reaches Event_Close through OnDisable, so
 * both paths share one payment.
 */
namespace Tapward.Popups.Offers;

/// <summary>Pays the crystals earned on the offerwall, once, whichever way it is closed.</summary>
public sealed class Pop_AdsReward_Crystal : NoticePopup
{
    public SpineJ.SpineAni_Popup spineAni;

    public Text txtCount => txtAbout;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Build<Pop_AdsReward_Crystal>(
        TextId.OfferwallPaidTitle, _ => Dialog.Icon("Crystal"), default, extra: null,
        _ => [Kit.Ok(TextId.Claim)], leave: popup => popup.Bt_Event_Close);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            SetUI_Init(spineAni);
            SetUI_Obj();
        }
    }

    /// <summary>
    /// Reads the amount still waiting, so it must run before Event_Close resets it.
    /// </summary>
    public void SetUI_Obj() => txtCount.Value = TextId.OfferwallPaid.Format(loadMgr.tapjoyMgr.Get_TapjoyAmount());

    public void Bt_Event_Close()
    {
        Event_Close();
        // A waiting reconnect payout opens its own page here; the popup hides itself only when
        // there is none.
        if (UserBundle.Get_IsReConnect())
        {
            var cost = UserBundle.Get_ReConnectCoin();
            Log.Info(Figures.Plain(cost));
            pageMgr.PageOpen<Page_ReConnect>(
                new Page_ReConnect.OptionData { cost = cost }, isLayered: false, isBtShow: true);
        }
        else
        {
            SpineHide(isMask: false, isBtShow: true);
        }

        PlayButton();
    }

    public void Event_Close()
    {
        var offerwall = loadMgr.tapjoyMgr;
        // The amount is read before the reset, and the reset keeps a second call from paying
        // again: with 50 waiting, Bt_Event_Close credits 50 and the later OnDisable finds nothing.
        var earned = offerwall.Get_TapjoyAmount();
        if (earned > 0)
        {
            Wallet.Credit(CoinKind.crystalCoin, earned);
            gUI_User.SetUI_Coin();
        }

        offerwall.Reset_TapjoyEarned();
    }

    // The field stands still until the crystals are paid, and the back key or another page can close this popup.
    protected override void OnDisable() => Event_Close();

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
