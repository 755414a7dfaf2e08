/*
 * Credits 1, 2, 3 or 5 crystals, picked when CoinDrop calls Pay.
 */
namespace Tapward.Battle.Drops;

/// <summary>Pays a few crystals.</summary>
public sealed class Drop_CrystalCoin : CoinDrop
{
    public readonly double[] crystalCoinAry = [1, 2, 3, 5];

    protected override void Pay() => Wallet.Credit(CoinKind.crystalCoin, OneOf(crystalCoinAry));
}
