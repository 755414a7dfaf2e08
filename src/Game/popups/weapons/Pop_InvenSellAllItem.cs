/*
 * Confirms a bulk sale and carries it out. The opener passes a ready-made total in the option, and
 * the sell handler credits it, deletes the weapons and repaints the bag. The total is not worked
 * out here, so the opener must sum the same weapons that the deletion removes.
 */
namespace Tapward.Popups.Weapons;

/// <summary>Sells every weapon of the bag that is not legendary.</summary>
public sealed class Pop_InvenSellAllItem : SalePopup
{
    public Page_Inventory parentInven = null!;
    public Pop_InvenCheck_AllSell parentAllSell = null!;
    public double allCost;

    protected override double Price => allCost;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_InvenSellAllItem>(
        TextId.SellAll, _ => Dialog.Icon("ShopGold"), TextId.SellAllPrice, popup => popup.Bt_Event_AllSell);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (parentInven, parentAllSell) = (asked.parentInven, asked.parentAllSell);
            (allCost, coinKind) = (asked.allCost, asked.coinKind);
            // Reads allCost, through Price, and coinKind, so both must be set by now.
            Set_Info();
            SetUI_Init();
        }
    }

    public void Bt_Event_AllSell()
    {
        Pay();
        WeaponHaveBundle.Del_WeaponHaveData_NOMALtoRARE();
        parentInven.Renewal();
        // Two pages close: the check popup handed over in the option, then this one.
        pageMgr.Page_SpineHide(parentAllSell.Node, isMask: true, isBtShow: true);
        SpineHide(isMask: true, isBtShow: true);
        PlayButton();
    }

    public sealed class OptionData
    {
        public double allCost;
        public required Pop_InvenCheck_AllSell parentAllSell;
        public required Page_Inventory parentInven;
        public CoinKind coinKind;
    }
}
