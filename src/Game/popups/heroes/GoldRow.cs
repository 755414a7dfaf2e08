namespace Tapward.Popups.Heroes;

/// <summary>A list row that sells something for gold. What the player cannot afford is refused in silence.</summary>
public abstract class GoldRow : PageBase
{
    protected static double Gold => UserBundle.Get_GoldCoin();

    /// <summary>Pays in memory, for the purchase's own save to store. The HUD repaints the open tab's rows.</summary>
    protected bool TryPay(double cost)
    {
        if (!(cost <= Gold))
        {
            return false;
        }

        Wallet.Pay(CoinKind.goldCoin, cost);
        gUI_User.SetUI_Coin();
        return true;
    }
}
