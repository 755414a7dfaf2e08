namespace Tapward.Battle.Drops;

/// <summary>Pays the gold of the pack on the field, without any bonus.</summary>
public sealed class Drop_GoldCoin : CoinDrop
{
    protected override void Pay() => UserBundle.Set_GoldCoin(UserBundle.Get_GoldCoin() + InfoJ.Get_WaveCoin());
}
