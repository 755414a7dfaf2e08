namespace Tapward.Model;

/// <summary>The player's balances by currency. Paying crystals or ancient coins saves at once.</summary>
public static class Wallet
{
    public static double Balance(CoinKind coin) => coin switch
    {
        CoinKind.goldCoin => UserBundle.Get_GoldCoin(),
        CoinKind.crystalCoin => UserBundle.Get_CrystalCoin(),
        CoinKind.devilCoin => UserBundle.Get_DevilCoin(),
        CoinKind.ancientCoin => UserBundle.Get_AncientCoin(),
        _ => throw new ArgumentOutOfRangeException(nameof(coin), coin, "The player keeps no such balance."),
    };

    /// <summary>The caller has checked that the balance covers the price.</summary>
    public static void Pay(CoinKind coin, double price) => Credit(coin, -price);

    public static void Credit(CoinKind coin, double amount)
    {
        Action<double> store = coin switch
        {
            CoinKind.goldCoin => UserBundle.Set_GoldCoin,
            CoinKind.crystalCoin => UserBundle.Set_CrystalCoin,
            CoinKind.devilCoin => UserBundle.Set_DevilCoin,
            _ => UserBundle.Set_AncientCoin,
        };
        store(Balance(coin) + amount);
    }
}
