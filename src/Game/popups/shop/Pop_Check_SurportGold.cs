/*
 * Sells gold worth 1000 times the current wave coin, and refuses before payment when that comes to
 * zero or less.
 */
namespace Tapward.Popups.Shop;

/// <summary>Sells the gold of a thousand fights.</summary>
public sealed class Pop_Check_SurportGold : ShopCheck
{
    private const int Fights = 1000;

    public Text txtPayout = null!;

    /// <summary>
    /// Worked out afresh at each read, so the figure shown, the check and the credit each use the
    /// wave coin of that moment: 25 gives 25,000.
    /// </summary>
    private static double Gold => InfoJ.Get_WaveCoin() * Fights;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Check_SurportGold>(
        "ShopGold", popup => popup.Bt_Event_SurportGold, popup => [Payout(CoinKind.goldCoin, out popup.txtPayout)]);

    public void Bt_Event_SurportGold() => Buy(PayGold, () => RefuseIf(Gold <= 0, TextId.ShopNoWaveGold));

    protected override void OnFrame()
    {
        base.OnFrame();
        txtPayout.Value = MathJ.Get_CompressNumber_0(Gold);
    }

    private void PayGold()
    {
        Wallet.Credit(CoinKind.goldCoin, Gold);
        gUI_User.SetUI_Coin();
        loadMgr.tapjoyMgr.SetFiveRocks_Shop_SurportGold();
        loadMgr.fireMgr.SetFirebase_Shop_SurportGold();
    }
}
