namespace Tapward.Battle.Drops;

/// <summary>Pays a few crystals.</summary>
public sealed class Drop_CrystalCoin : CoinDrop
{
    public readonly double[] crystalCoinAry = [1, 2, 3, 5];

    protected override void Pay() => UserBundle.Set_CrystalCoin(UserBundle.Get_CrystalCoin() + OneOf(crystalCoinAry));
}
