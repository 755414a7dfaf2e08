/*
 * Lays out a row of weapon cells and gives each dealt cell the option change page, which it reads
 * from the row's own option.
 */
namespace Tapward.Popups.Pot;

/// <summary>Four weapons whose options could be changed.</summary>
public sealed class SObj_OptChange : WeaponRow
{
    public readonly List<OptChangeItem> optChangeItemList = [];

    /// <summary>
    /// Throws if option is null or of another type, so it can be read only once the row has its
    /// OptionData.
    /// </summary>
    public Page_OptChange pageOptChange => ((OptionData)option!).pageOptChange;

    public static Node Template() => Kit.Part<SObj_OptChange>(row =>
        Line(row.optChangeItemList, () => WeaponCell.Build<OptChangeItem>(CellSize, cell => cell.Bt_Event_toOptSlot)));

    public override void Set_sObj() => Deal(optChangeItemList, (cell, weapon) => cell.Set_Item(weapon, pageOptChange));

    public sealed class OptionData : Group
    {
        public required Page_OptChange pageOptChange;
    }
}
