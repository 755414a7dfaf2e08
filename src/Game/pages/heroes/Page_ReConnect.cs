namespace Tapward.Pages.Heroes;

/// <summary>Hands over the gold earned while the game was closed. The cross takes it too.</summary>
public sealed class Page_ReConnect : NoticePopup
{
    public double cost;

    public Text txtNotice => txtAbout;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Build<Page_ReConnect>(
        TextId.ReconnectTitle, _ => Dialog.Icon("ShopGold"), default, extra: null,
        page => [Kit.Confirm(TextId.Claim, page.Bt_Event_GetReconnectCoin)],
        leave: page => page.Bt_Event_GetReconnectCoin);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            cost = asked.cost;
            SetUI_Init();
            txtNotice.FontSize = Theme.Heading;
            txtNotice.Value = TextId.ReconnectNotice.Format(Theme.Gold.Paint(MathJ.Get_CompressNumber_(cost)));
        }
    }

    public void Bt_Event_GetReconnectCoin()
    {
        // The back key may have paid it already.
        if (UserBundle.Get_IsReConnect())
        {
            Wallet.Credit(CoinKind.goldCoin, cost);
            gUI_User.SetUI_Coin();
            UserBundle.Set_IsReConnect(false);
            GameDataManager.instance.SaveAll();
        }

        // A story page may lie beneath, and still needs its mask.
        SpineHide(isMask: true, isBtShow: true);
        PlayButton();
    }

    public sealed class OptionData
    {
        public double cost;
    }
}
