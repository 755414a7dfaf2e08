/*
 * Takes payment for a blessing, then opens Pop_Shop_Blessed, whose OnOption does the blessing;
 * opening that popup is therefore the delivery and not just a report.
 */
namespace Tapward.Popups.Shop;

/// <summary>Sells a blessing, which its result notice gives.</summary>
public sealed class Pop_Check_Blessed : ShopCheck
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Check_Blessed>("Blessing", popup => popup.Bt_Event_Blessed);

    public void Bt_Event_Blessed() => Buy(() =>
    {
        pageMgr.PageOpen<Pop_Shop_Blessed>(
            new Pop_Shop_Blessed.OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start });
        loadMgr.tapjoyMgr.SetFiveRocks_Shop_Blessed();
        loadMgr.fireMgr.SetFirebase_Shop_Blessed();
    });
}
