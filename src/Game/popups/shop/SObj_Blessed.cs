/*
 * Opens Pop_Check_Blessed when its event arrives; the base classes supply the layout, the price
 * and the event handling.
 */
namespace Tapward.Popups.Shop;

/// <summary>The shop row of a blessing.</summary>
public sealed class SObj_Blessed : CrystalRow
{
    protected override RecheckEvent Event => RecheckEvent.Bt_Shop_Blessed;

    public static Node Template() => Build<SObj_Blessed>("Blessing");

    public void Bt_Event_Blessed() => Ask<Pop_Check_Blessed>();

    protected override void Press() => Bt_Event_Blessed();
}
