/*
 * Draws one relic of the list and answers its buttons. OnOption takes the relic and its page, then
 * fills in the texts, chooses between the buy and raise buttons and sets the mask. OnRecheck turns
 * a button's event into a handler. Buying and raising both end in PayFor, which takes the coins,
 * stores the new level and then tells the page.
 */
namespace Tapward.Popups.Relics;

/// <summary>One relic of the relic tab, bought and raised with devil coins.</summary>
public sealed partial class SObj_Relic : PageBase
{
    private const float UnownedAlpha = 0.6f;

    public OptionBase.RelicData relicData = null!;
    public Page_Relic parantRelic = null!;
    public Node mask = null!;
    public Area_RelicType imgRelic = null!;
    public Text txtName = null!;
    public Text txtLv = null!;
    public Text txtLvMax = null!;
    public Text txtAbout = null!;
    public PriceTag btLevelUp = null!;
    public PriceTag btBuy = null!;
    public Node btMax = null!;
    public Node backLevelUp = null!;

    public Text txtLv_addPoint => btLevelUp.caption;

    public Text txtBuy_addPoint => btBuy.caption;

    public Text txtCost_Levelup => btLevelUp.price;

    public Text txtCost_Buy => btBuy.price;

    /// <summary>
    /// A balance equal to the cost is enough: 50 coins pay for a cost of 50. A maxed relic also
    /// answers false, however rich the player is, so the mask covers it too.
    /// </summary>
    private bool CanPay => relicData.relicCost <= UserBundle.Get_DevilCoin() && !relicData.IsMaxed();

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (relicData, parantRelic) = (asked.relicData, asked.parantRelic);
            SetUI_sObj();
        }
    }

    public override void OnRecheck(RecheckEvent _recheckEvent)
    {
        // The switch only picks a delegate, so an event without a case is logged and does not
        // throw.
        Action handler = _recheckEvent switch
        {
            RecheckEvent.Bt_Relic_LevelUp => Bt_Event_Relic_LevelUp,
            RecheckEvent.Bt_Relic_Buy => Bt_Event_Relic_Buy,
            RecheckEvent.Bt_Relic_Pop_Relic => Bt_Event_Pop_Relic,
            _ => () => LogUnhandled(_recheckEvent),
        };
        handler();
    }

    public void Bt_Event_Relic_Buy()
    {
        // Ownership and balance are checked again here, so an event that arrives while the relic
        // is owned or too dear costs nothing.
        if (relicData.IsOwned() || !CanPay)
        {
            return;
        }

        PayFor(level: 1);
        PlayButton();
    }

    public void Bt_Event_Relic_LevelUp()
    {
        if (!relicData.IsOwned() || !CanPay)
        {
            return;
        }

        // The level is raised by one step for each payment: 4 becomes 5. CanPay has already ruled
        // out a relic at its top level.
        PayFor(relicData.relicLv + 1);
        Tally.Achievement(AchieveType.RelicLevelUp);
        PlayButton();
    }

    public void Bt_Event_Pop_Relic()
    {
        pageMgr.PageOpen<Pop_Relic>(new Pop_Relic.OptionData { relicData = relicData, parantRelic = parantRelic });
        PlayButton();
    }

    private void PayFor(double level)
    {
        // The cost is read and paid before the new level is stored, and the page is told last,
        // when both changes are in place.
        Wallet.Pay(CoinKind.devilCoin, relicData.relicCost);
        RelicBundle.Set_RelicHaveData(relicData.relicIdx, level);
        parantRelic.ApplyChange();
    }

    private void SetUI_sObj()
    {
        var isOwned = relicData.IsOwned();
        imgRelic.SetImg_RelicType(relicData.relicType);
        imgRelic.Node.Alpha = isOwned ? 1 : UnownedAlpha;
        txtName.Value = relicData.relicName;
        txtLv.Value = relicData.LevelText();
        txtLvMax.Value = "/ " + MathJ.Get_CompressNumber_0(relicData.relicLvMax);
        txtAbout.Value = relicData.EffectText();
        txtAbout.Color = isOwned ? Theme.Good : Theme.Quiet;
        txtBuy_addPoint.Value = TextId.RelicBuy.Format(relicData.StepText());
        txtLv_addPoint.Value = TextId.RelicRaise.Format(relicData.StepText());
        ShowUI_Botton();
        ShowUI_Mask();
    }

    private void ShowUI_Botton()
    {
        var isOwned = relicData.IsOwned();
        // Just one of the two buttons is active, and only that one gets its price updated below.
        btBuy.Node.SetActive(!isOwned);
        btLevelUp.Node.SetActive(isOwned);
        backLevelUp.SetActive(isOwned);
        (isOwned ? btLevelUp : btBuy).Show(Figures.Times(relicData.relicCost), CanPay);
        btMax.SetActive(relicData.IsMaxed());
        if (relicData.IsMaxed())
        {
            txtCost_Buy.Value = "x 0";
        }
    }

    private void ShowUI_Mask() => mask.SetActive(!CanPay);

    public sealed class OptionData
    {
        public required OptionBase.RelicData relicData;
        public required Page_Relic parantRelic;
    }
}
