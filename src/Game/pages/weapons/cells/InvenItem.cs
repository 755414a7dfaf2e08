/*
 * Shows a weapon of the inventory and opens its page on a click, with one handler for bag slots
 * and one for worn slots. Both pass on the page stored by Set_Item, so that it can be redrawn
 * after a move.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A bag slot or a worn slot.</summary>
public sealed class InvenItem : WeaponCell
{
    public Page_Inventory parentInven = null!;

    public void Set_Item(WeaponData _wData, Page_Inventory _parentInven)
    {
        parentInven = _parentInven;
        Show(_wData);
    }

    public void Bt_Event_Page_HaveItem() => Tap(() => WeaponDetails.OpenFromBag(pageMgr, wData, parentInven));

    public void Bt_Event_Page_WearItem() => Tap(() =>
        pageMgr.PageOpen<Page_WearItem>(new Page_WearItem.OptionData { wData = wData, parentInven = parentInven }));
}
