/*
 * Builds four bag cells and, once an option arrives, deals the row's weapons to them together with
 * the inventory page.
 */
namespace Tapward.Popups.Weapons;

/// <summary>Four slots of the bag.</summary>
public sealed class SObj_Inventory : WeaponRow
{
    public readonly List<InvenItem> invenItemList = [];

    /// <summary>
    /// Cast from the option at each read, so it throws until an OptionData has been delivered.
    /// </summary>
    public Page_Inventory parentInven => ((OptionData)option!).parentInven;

    public static Node Template() => Kit.Part<SObj_Inventory>(row =>
        Line(row.invenItemList, () => WeaponCell.Build<InvenItem>(CellSize, cell => cell.Bt_Event_Page_HaveItem)));

    public override void Set_sObj() => Deal(invenItemList, (cell, weapon) => cell.Set_Item(weapon, parentInven));

    public sealed class OptionData : Group
    {
        public required Page_Inventory parentInven;
    }
}
