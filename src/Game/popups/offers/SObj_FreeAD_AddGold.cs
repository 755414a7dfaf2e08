/*
 * A press on the row opens the gold check popup straight away with the row's own shopData; unlike
 * the crystal row, it looks at no account type first.
 */
namespace Tapward.Popups.Offers;

/// <summary>The shop row of gold for a short wait.</summary>
public sealed class SObj_FreeAD_AddGold : ShopRow
{
    protected override RecheckEvent Event => RecheckEvent.Bt_Shop_FreeAD_AddGold;

    public static Node Template() => BuildFree<SObj_FreeAD_AddGold>("ShopFreeGold");

    public void Bt_Event_FreeAD_AddGold()
    {
        pageMgr.PageOpen<Pop_Check_FreeAD_AddGold>(new Pop_Check_FreeAD_AddGold.OptionData { shopData = shopData });
        PlayButton();
    }

    protected override void Press() => Bt_Event_FreeAD_AddGold();
}
