/*
 * Asks before a bulk sale and sells nothing itself. Yes opens Pop_InvenSellAllItem with the total,
 * the bag's page and this popup; leaving hides the question and changes nothing in the bag.
 */
namespace Tapward.Popups.Weapons;

/// <summary>Asks whether to sell every weapon of the bag that is not legendary.</summary>
public sealed class Pop_InvenCheck_AllSell : NoticePopup
{
    public Page_Inventory parentInven = null!;
    /// <summary>
    /// The total comes from the opener and is passed on unchanged, so it must match the bag when
    /// the question is asked.
    /// </summary>
    public double allCost;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_InvenCheck_AllSell>(
        TextId.SellAll, _ => Dialog.Icon("Bag"), TextId.SellAllQuestion,
        popup => Kit.Confirm(TextId.Yes, popup.Bt_Event_Pop_SellAllItem), leave: popup => popup.Bt_Event_False);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (parentInven, allCost) = (asked.parentInven, asked.allCost);
            SetUI_Init();
        }
    }

    public void Bt_Event_Pop_SellAllItem()
    {
        // This popup is not closed here. It goes along as parentAllSell, which lets the next popup
        // reach it.
        pageMgr.PageOpen<Pop_InvenSellAllItem>(new Pop_InvenSellAllItem.OptionData
        {
            allCost = allCost,
            parentInven = parentInven,
            parentAllSell = this,
            coinKind = CoinKind.goldCoin,
        });
        PlayButton();
    }

    public void Bt_Event_False()
    {
        SpineHide();
        PlayButton();
    }

    public sealed class OptionData
    {
        public required Page_Inventory parentInven;
        public double allCost;
    }
}
