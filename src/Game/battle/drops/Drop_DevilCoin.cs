namespace Tapward.Battle.Drops;

/// <summary>Adds a few devil coins to those that the next rollback pays out.</summary>
public sealed class Drop_DevilCoin : CoinDrop
{
    public readonly double[] devilCoinAry = [1, 2, 3];

    protected override void Pay() => UserBundle.Set_DevilTempCoin(UserBundle.Get_DevilTempCoin() + OneOf(devilCoinAry));
}
