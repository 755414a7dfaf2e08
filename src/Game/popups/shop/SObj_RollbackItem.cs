namespace Tapward.Popups.Shop;

/// <summary>The shop row of the rollback that keeps the run.</summary>
public sealed class SObj_RollbackItem : CrystalRow
{
    protected override RecheckEvent Event => RecheckEvent.Bt_Shop_RollBackItem;

    public static Node Template() => Build<SObj_RollbackItem>("ShopRollback");

    public void Bt_Event_RollbackItem() => Ask<Pop_Check_RollbackItem>();

    protected override void Press() => Bt_Event_RollbackItem();
}
