/*
 * Passes taps on a weapon to Page_FirePot, which owns the slots: Bt_Event_toPotSlot puts a weapon
 * in and Bt_Event_toSortSlot takes it out. Set_Item must come first, since both handlers use the
 * page it stores.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Pot;

/// <summary>A weapon in the fire pot, or one that could go in.</summary>
public sealed class FirePotItem : WeaponCell
{
    public Page_FirePot pageFirePot = null!;

    public void Set_Item(WeaponData _wData, Page_FirePot _pageFirePot)
    {
        pageFirePot = _pageFirePot;
        Show(_wData);
    }

    public void Bt_Event_toPotSlot()
    {
        if (!pageFirePot.Get_IsPotFull())
        {
            Tap(Offer);
        }
    }

    public void Bt_Event_toSortSlot() => Tap(() =>
    {
        pageFirePot.Set_toSortSlot(wData);
        pageFirePot.Renewal();
    });

    private void Offer()
    {
        // These two grades open an information popup instead of going straight into the pot; other
        // grades take a slot at once.
        if (wData.weaponGrade is WeaponGrade.RARE or WeaponGrade.LEGEND)
        {
            pageMgr.PageOpen<Pop_FirePot_ItemInfo>(
                new Pop_FirePot_ItemInfo.OptionData { wData = wData, pageFirePot = pageFirePot });
        }
        else
        {
            pageFirePot.Set_toPotSlot(wData);
        }

        pageFirePot.Renewal();
    }
}
