namespace Tapward.Battle.Drops;

/// <summary>Pays the gold of the pack on the field, without any bonus.</summary>
public sealed class Drop_GoldCoin : CoinDrop
{
    protected override void Pay() => Wallet.Credit(CoinKind.goldCoin, InfoJ.Get_WaveCoin());
}
