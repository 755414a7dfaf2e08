/*
 * Keeps the coin figures and one row per relic in step with the player's data. Create_ScrollObject
 * builds the rows once, in the order of the relic data, and adds a dummy row behind them; from
 * then on Renewal_UI gives the same rows new options. OnFrame repaints when the balance has
 * changed elsewhere, and ApplyChange carries a changed relic through to the heroes.
 */
namespace Tapward.Pages.Relics;

/// <summary>The relic tab: the devil coins, what the next rollback would add, and one row for each relic.</summary>
public sealed partial class Page_Relic : BotPage
{
    private const double TestCoins = 1000;

    public OptionBase.RelicHaveData relicHaveData = new();
    public Text txt_DevilCoin = null!;
    public Text txt_DevilCoin_Rollback = null!;

    /// <summary>
    /// The balance at the last Renewal_UI, which OnFrame compares with the current one.
    /// </summary>
    private double coinsOnRows;

    public override BotKind Kind => BotKind.Page_Relic;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            SetUI_Init(asked);
            Renewal_UI();
            Check_Tutorial();
        }
    }

    public void Renewal_UI()
    {
        relicHaveData = RelicBundle.Get_RelicHaveData();
        coinsOnRows = UserBundle.Get_DevilCoin();
        SetUI_DevilCoin();
        // Rows and relics are paired by position. Zip stops at the shorter list, so the dummy row
        // at the end gets no options.
        foreach (var (row, relic) in scrollList.Zip(relicHaveData.relic))
        {
            Set_Option(row, OptionFor(relic));
        }
    }

    /// <summary>Puts a relic that was bought, raised or sold into effect, and shows it.</summary>
    public void ApplyChange()
    {
        Renewal_UI();
        gUI_User.SetUI_WaveCoin();
        // Comes before the heroes are renewed, so that they pick up the new relic effects.
        RelicBundle.Set_Function();
        heroMgr.Renewal_Hero();
    }

    public void Renewal_DevilCoin() => SetUI_DevilCoin();

    public void Create_ScrollObject()
    {
        if (scrollList.Count > 0)
        {
            Renewal_UI();
            return;
        }

        relicHaveData = RelicBundle.Get_RelicHaveData();
        relicHaveData.relic.ForEach(relic => AddRow(SObj_Relic.Template(), OptionFor(relic)));
        Create_ScrollObject_Dummy();
        Print_List();
    }

    public void Bt_Event_AddCoin()
    {
        if (Define.Get_IsEDITOR())
        {
            Wallet.Credit(CoinKind.devilCoin, TestCoins);
            Renewal_UI();
        }
    }

    // The mail box and the fire pot pay while the tab lies open beneath them.
    protected override void OnFrame()
    {
        // Renewal_UI stores the new balance, so one change causes one repaint and not one in every
        // frame.
        if (coinsOnRows != UserBundle.Get_DevilCoin())
        {
            Renewal_UI();
        }
    }

    private void Create_ScrollObject_Dummy() => AddRow(RowKit.Dummy());

    private SObj_Relic.OptionData OptionFor(OptionBase.RelicData relic) =>
        new() { relicData = relic, parantRelic = this };

    private void SetUI_DevilCoin()
    {
        // Devil coins from gift boxes wait in the temporary sum, outside the balance. With 40
        // rollback coins and 5 temporary ones, the line reads "( + 45 )".
        var pending = UserBundle.Get_RollBackCoin() + UserBundle.Get_DevilTempCoin();
        txt_DevilCoin.Value = Figures.Times(UserBundle.Get_DevilCoin());
        txt_DevilCoin_Rollback.Value = $"( + {MathJ.Get_CompressNumber_0(pending)} )";
    }

    private void Check_Tutorial()
    {
        if (UserBundle.Get_RollBackCount() > 0)
        {
            Page_Tutorial.TryOpen(pageMgr, TutorialType.RelicFirstRollback);
        }
    }
}
