/*
 * Confirms the sale of a relic and carries it out. OnOption copies the relic, its page, the popup
 * behind and the price from the option, then shows the name and the refund. The confirm button
 * credits devil coins, marks the relic as not owned, lets the page apply the change and hides both
 * popups.
 */
namespace Tapward.Popups.Relics;

/// <summary>Asks before a relic is sold, and sells it.</summary>
public sealed class Pop_Relic_Sale : NoticePopup
{
    /// <summary>
    /// IsOwned accepts levels from 0 up, so 0 is an owned relic and the mark has to be negative.
    /// </summary>
    private const double NotOwned = -1;

    public OptionBase.RelicData relicData = null!;
    public Page_Relic parantRelic = null!;
    public Pop_Relic popRelic = null!;
    public double saleCost;
    public Area_RelicType imgRelic = null!;
    public Text txtCnt = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_Relic_Sale>(
        TextId.RelicSaleTitle,
        popup => Kit.Holder<Area_RelicType>(128).As(out popup.imgRelic),
        about: default,
        popup => Kit.Danger(TextId.Sell, popup.Bt_Event_RelicSale_True),
        popup =>
        [
            Kit.Card(Kit.Row(
                Kit.Label(TextId.RelicRefund, color: Theme.Quiet).Hug(),
                Kit.Amount(CoinKind.devilCoin).As(out popup.txtCnt)).Gap(16)),
        ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (relicData, parantRelic) = (asked.relicData, asked.parantRelic);
            (popRelic, saleCost) = (asked.popRelic, asked.saleCost);
            SetUI_Init();
            imgRelic.SetImg_RelicType(relicData.relicType);
            txtAbout.Value = TextId.RelicSaleAbout.Format(Theme.Gold.Paint(relicData.relicName));
            txtCnt.Value = MathJ.Get_CompressNumber_(saleCost);
        }
    }

    public void Bt_Event_RelicSale_True()
    {
        // Checked before the credit, so a relic with a negative level pays nothing.
        if (!relicData.IsOwned())
        {
            return;
        }

        Wallet.Credit(CoinKind.devilCoin, saleCost);
        RelicBundle.Set_RelicHaveData(relicData.relicIdx, NotOwned);
        // Comes after the level is written, so the page works from the sold state.
        parantRelic.ApplyChange();
        pageMgr.Page_SpineHide(popRelic.Node, isMask: false, isBtShow: true);
        SpineHide(isMask: false, isBtShow: true);
        PlayButton();
    }

    public sealed class OptionData
    {
        public required OptionBase.RelicData relicData;
        public required Page_Relic parantRelic;
        public required Pop_Relic popRelic;
        public double saleCost;
    }
}
