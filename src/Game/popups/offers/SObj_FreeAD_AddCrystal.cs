/*
 * A press on the row first asks UserBundle whether the account is a device-ID one. If it is, the
 * guest notice opens; otherwise the check popup opens and receives the row's shopData. PlayButton
 * runs last on both paths.
 */
namespace Tapward.Popups.Offers;

/// <summary>The shop row of the offerwall, which is for signed-in players only.</summary>
public sealed class SObj_FreeAD_AddCrystal : ShopRow
{
    protected override RecheckEvent Event => RecheckEvent.Bt_Shop_FreeAD_AddCrystal;

    public static Node Template() => BuildFree<SObj_FreeAD_AddCrystal>("ShopFreeCrystal");

    public void Bt_Event_FreeAD_AddCrystal()
    {
        if (UserBundle.GetIDType_DEVICEID())
        {
            pageMgr.PageOpen<Pop_GuestNotice>(
                new Pop_GuestNotice.OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start });
        }
        else
        {
            pageMgr.PageOpen<Pop_Check_FreeAD_AddCrystal>(
                new Pop_Check_FreeAD_AddCrystal.OptionData { shopData = shopData });
        }

        PlayButton();
    }

    protected override void Press() => Bt_Event_FreeAD_AddCrystal();
}
