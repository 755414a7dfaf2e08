/*
 * Sells a rollback that raises the rollback count by one and credits devil coins. The popup stays
 * open after payment and hands itself to Page_FakeRollBack, which then has to close it.
 */
namespace Tapward.Popups.Shop;

/// <summary>Sells a rollback that pays triple and keeps the run.</summary>
public sealed class Pop_Check_RollbackItem : ShopCheck
{
    public Text txtPayout = null!;

    protected override bool StaysWhenPaid => true;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Check_RollbackItem>(
        "ShopRollback", popup => popup.Bt_Event_Rollback, popup => [Payout(CoinKind.devilCoin, out popup.txtPayout)]);

    /// <summary>
    /// A null sound keeps both the purchase and its refusal silent.
    /// </summary>
    public void Bt_Event_Rollback() => Buy(RollBack, sound: null);

    protected override void OnFrame()
    {
        base.OnFrame();
        txtPayout.Value = MathJ.Get_CompressNumber_0(UserBundle.Get_FakeRollBackCoin());
    }

    private void RollBack()
    {
        // Must be read before the count goes up, or the page would not get the earlier rank.
        var oldType = UserBundle.Get_ArmyRank(-1);
        UserBundle.Set_RollBackCount(UserBundle.Get_RollBackCount() + 1);
        // Read once, so the page is given the very sum that was credited.
        var payout = UserBundle.Get_FakeRollBackCoin();
        Wallet.Credit(CoinKind.devilCoin, payout);

        // A new rank raises the crew's damage.
        heroMgr.Renewal_Hero();

        pageMgr.PageOpen<Page_FakeRollBack>(
            new Page_FakeRollBack.OptionData { parentRollCheck = this, oldType = oldType, fakeCoin = payout });
        loadMgr.tapjoyMgr.SetFiveRocks_Shop_FakeRollBack();
        loadMgr.fireMgr.SetFirebase_Shop_FakeRollBack();
    }
}
