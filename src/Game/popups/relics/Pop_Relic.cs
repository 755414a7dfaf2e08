/*
 * Shows a relic's effect now and one level on, and leads to its sale. OnOption stores the relic
 * and its page, works out the sale price from the level, opens the popup's animation and then
 * paints. Selling happens in Pop_Relic_Sale, which gets the relic, the page, the price and this
 * popup.
 */
namespace Tapward.Popups.Relics;

/// <summary>One relic up close: its effect now and at the next level, and what it would sell for.</summary>
public sealed partial class Pop_Relic : PageBase
{
    public OptionBase.RelicData relicData = null!;
    public Page_Relic parantRelic = null!;
    public double saleCost;
    public Node mask = null!;
    public Area_RelicType imgRelic = null!;
    public Text txtLv = null!;
    public Text txtAboutCur = null!;
    public Text txtAboutNext = null!;
    public Text txtCost = null!;
    public Node backLevel = null!;
    public Node backNext = null!;
    public Node backMax = null!;

    public Text txtName => frame.title;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (relicData, parantRelic) = (asked.relicData, asked.parantRelic);
            // Worked out before SetUI_Obj, which prints it; the sale popup gets the same number,
            // so both quote one price.
            saleCost = RelicBundle.Get_SaleCost(relicData.relicLv);
            sPop.Do_SpineAni_Open(SpineJ.SpineAni_Popup.Cen_Start);
            SetUI_Obj();
        }
    }

    public void Bt_Event_RelicSale()
    {
        if (!relicData.IsOwned())
        {
            return;
        }

        pageMgr.PageOpen<Pop_Relic_Sale>(new Pop_Relic_Sale.OptionData
        {
            relicData = relicData,
            parantRelic = parantRelic,
            popRelic = this,
            saleCost = saleCost,
        });
        PlayButton();
    }

    private void SetUI_Obj()
    {
        imgRelic.SetImg_RelicType(relicData.relicType);
        txtName.Value = relicData.relicName;
        txtAboutCur.Value = relicData.EffectText();
        // With a step of 25, level 3 reads 75 now and 100 next. An unowned relic, at level -1,
        // counts as level 0 and reads 0 and 25.
        txtAboutNext.Value = relicData.EffectText(moreLevels: 1);
        backNext.SetActive(true);
        backMax.SetActive(false);
        txtLv.Value = relicData.LevelText();
        backLevel.SetActive(relicData.IsOwned());
        txtCost.Value = MathJ.Get_CompressNumber_(saleCost);
        mask.SetActive(!relicData.IsOwned());
    }

    public sealed class OptionData
    {
        public required OptionBase.RelicData relicData;
        public required Page_Relic parantRelic;
    }
}
