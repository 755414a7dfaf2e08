namespace Tapward.Popups.Pot;

/// <summary>A popup that shows the devil coins of one melt.</summary>
public abstract class MeltPopup : NoticePopup
{
    public int expetDevilCoin;
    public Text txtCoin = null!;

    public virtual void SetUI_sObj() => txtCoin.Value = Figures.TimesInFull(expetDevilCoin);

    protected static Node Pot() => Kit.Picture("Picture/Pot").Sized(168);

    protected Node[] Yield() =>
        [Kit.Card(Kit.Amount(CoinKind.devilCoin, Theme.Huge).Named("Yield").As(out txtCoin))];
}
