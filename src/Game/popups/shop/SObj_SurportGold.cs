namespace Tapward.Popups.Shop;

/// <summary>The shop row of the parcel of gold.</summary>
public sealed class SObj_SurportGold : CrystalRow
{
    protected override RecheckEvent Event => RecheckEvent.Bt_Shop_SurpportGold;

    public static Node Template() => Build<SObj_SurportGold>("ShopGold");

    public void Bt_Event_SurportGold() => Ask<Pop_Check_SurportGold>();

    protected override void Press() => Bt_Event_SurportGold();
}
