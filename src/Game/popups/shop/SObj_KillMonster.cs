/*
 * Leads to Pop_Check_KillMonster, which takes the crystals and checks that there are enemies;
 * neither is done in this row.
 */
namespace Tapward.Popups.Shop;

/// <summary>The shop row of the single shot.</summary>
public sealed class SObj_KillMonster : CrystalRow
{
    protected override RecheckEvent Event => RecheckEvent.Bt_Shop_Check_KillMonster;

    public static Node Template() => Build<SObj_KillMonster>("ShopKill");

    public void Bt_Event_Check_KillMonstar() => Ask<Pop_Check_KillMonster>();

    protected override void Press() => Bt_Event_Check_KillMonstar();
}
