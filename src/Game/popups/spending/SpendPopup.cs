namespace Tapward.Popups.Spending;

/// <summary>A confirmation that costs something. Its confirm handler hands the effect to <see cref="Spend"/>.</summary>
public abstract class SpendPopup : NoticePopup
{
    public PriceTag priceTag = null!;
    public Text txtBalance = null!;

    public virtual CoinKind Coin => CoinKind.crystalCoin;

    protected abstract double Price { get; }

    /// <summary>Whether the notice of a short balance replaces this popup instead of lying over it.</summary>
    protected virtual bool LeavesWhenShort => false;

    /// <summary>Whether the popup stays beneath its result, which then has to close it.</summary>
    protected virtual bool StaysWhenPaid => false;

    private bool IsAffordable => Price <= Wallet.Balance(Coin);

    /// <summary>Checks the balance, asks for other objections, pays, closes, applies the effect and sounds.</summary>
    /// <param name="refuse">Answers true, having shown its own notice, when nothing should be bought.</param>
    /// <param name="sound">For the purchase; null keeps the refusals silent too.</param>
    protected void Spend(Action apply, Func<bool>? refuse = null, soundKind? sound = soundKind.Button_Nomal)
    {
        var isRefused = RefuseIfShort() || refuse?.Invoke() == true;
        if (!isRefused)
        {
            Wallet.Pay(Coin, Price);
            if (!StaysWhenPaid)
            {
                Close();
            }

            apply();
        }

        if (sound is { } kind)
        {
            PlayButton(isRefused ? soundKind.Button_Nomal : kind);
        }
    }

    // The battle goes on behind the popup, and may pay while it is open.
    protected override void OnFrame()
    {
        priceTag.Show(Price, IsAffordable);
        txtBalance.Value = MathJ.Get_CompressNumber_0(Wallet.Balance(Coin));
    }

    private bool RefuseIfShort()
    {
        if (IsAffordable)
        {
            return false;
        }

        if (LeavesWhenShort)
        {
            Close();
        }

        pageMgr.PageOpen<Pop_LessCoin>(new Pop_LessCoin.OptionData
        {
            coinKind = Coin,
            closeType = LeavesWhenShort ? CloseType.oMask_xBot : CloseType.oMask_oBot,
        });
        return true;
    }
}
