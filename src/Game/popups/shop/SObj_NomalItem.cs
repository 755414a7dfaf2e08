/*
 * Opens Pop_ShopChestCheck, which serves both chests and tells them apart by the shopType in the
 * record this row passes.
 */
namespace Tapward.Popups.Shop;

/// <summary>The shop row of the plain weapon chest.</summary>
public sealed class SObj_NomalItem : CrystalRow
{
    protected override RecheckEvent Event => RecheckEvent.Bt_Shop_Pop_ShopChestCheck;

    public static Node Template() => Build<SObj_NomalItem>("ShopChest");

    public void Bt_Event_Pop_ShopChestCheck() => Ask<Pop_ShopChestCheck>();

    protected override void Press() => Bt_Event_Pop_ShopChestCheck();
}
