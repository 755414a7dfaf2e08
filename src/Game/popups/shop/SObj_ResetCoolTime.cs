/*
 * Opens Pop_Check_ResetCoolTime even when no skill is cooling down; that popup checks only once
 * the player confirms.
 */
namespace Tapward.Popups.Shop;

/// <summary>The shop row of the cool-down reset.</summary>
public sealed class SObj_ResetCoolTime : CrystalRow
{
    protected override RecheckEvent Event => RecheckEvent.Bt_Shop_ResetCooltime;

    public static Node Template() => Build<SObj_ResetCoolTime>("ShopCooltime");

    public void Bt_Event_ResetCoolTime() => Ask<Pop_Check_ResetCoolTime>();

    protected override void Press() => Bt_Event_ResetCoolTime();
}
