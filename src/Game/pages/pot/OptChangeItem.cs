using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Pot;

/// <summary>The weapon whose options are to be drawn again, or one that could be chosen.</summary>
public sealed class OptChangeItem : WeaponCell
{
    public Page_OptChange pageOptChange = null!;

    public void Set_Item(WeaponData _wData, Page_OptChange _pageOptChange)
    {
        pageOptChange = _pageOptChange;
        Show(_wData);
    }

    public void Bt_Event_toOptSlot() => Tap(() => pageMgr.PageOpen<Pop_OptChange_ItemInfo>(
        new Pop_OptChange_ItemInfo.OptionData { wData = wData, pageOptChange = pageOptChange }));

    public void Bt_Event_toSortSlot() => Tap(() =>
    {
        pageOptChange.Set_toSortSlot(wData);
        pageOptChange.Renewal();
    });
}
