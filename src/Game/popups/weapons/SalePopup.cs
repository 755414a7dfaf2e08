/*
 * Gives sale popups their dialog, price row and payment. A subclass supplies Price, sets its
 * fields when its option arrives and calls Set_Info to draw them; its sell handler calls Pay. Pay
 * only credits the wallet and redraws the coins, so removing what was sold is the subclass's job.
 */
namespace Tapward.Popups.Weapons;

/// <summary>Names a price and pays exactly that, however the battle behind it has moved on.</summary>
public abstract class SalePopup : NoticePopup
{
    /// <summary>Chooses only the icon; every sale pays gold.</summary>
    public CoinKind coinKind;

    public Image imgCoin = null!;
    public Image imgCrystal = null!;
    public Image imgRelic = null!;
    public Text txtCoin = null!;

    /// <summary>
    /// Read once for the label and again for the payment, so it must not change in between; the
    /// subclasses return a stored field.
    /// </summary>
    protected abstract double Price { get; }

    public void Set_Info()
    {
        // Leaves one icon on: crystalCoin, for example, switches gold and relic off. Another kind
        // logs an error and leaves the icons alone, but the price is still written.
        if (coinKind is CoinKind.goldCoin or CoinKind.crystalCoin or CoinKind.devilCoin)
        {
            imgCoin.Node.SetActive(coinKind == CoinKind.goldCoin);
            imgCrystal.Node.SetActive(coinKind == CoinKind.crystalCoin);
            imgRelic.Node.SetActive(coinKind == CoinKind.devilCoin);
        }
        else
        {
            Log.Error($"<color=red>에러 코인 카인드 {GetType().Name}() </color>");
        }

        txtCoin.Value = MathJ.Get_CompressNumber_(Price);
    }

    protected static Node Build<T>(Words title, Func<T, Node> picture, Words about, Func<T, Action> sell)
        where T : SalePopup, new() => Dialog.Question<T>(
        title, picture, about, popup => Kit.Danger(TextId.Sell, sell(popup)),
        extra: popup =>
        [
            Kit.Row(
                Kit.Icon(CoinKind.goldCoin, 64).As(out popup.imgCoin),
                Kit.Icon(CoinKind.crystalCoin, 64).Hidden().As(out popup.imgCrystal),
                Kit.Icon(CoinKind.devilCoin, 64).Hidden().As(out popup.imgRelic),
                Kit.Label(size: Theme.Huge, color: Theme.Gold).Named("Price").Hug().As(out popup.txtCoin))
                .Pad(12).On(Surface.Well),
        ]);

    protected void Pay()
    {
        Wallet.Credit(CoinKind.goldCoin, Price);
        gUI_User.SetUI_Coin();
    }
}
