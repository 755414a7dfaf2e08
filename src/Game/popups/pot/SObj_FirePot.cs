/*
 * Lays out a row of weapon cells and deals each one its weapon together with the fire pot page.
 */
namespace Tapward.Popups.Pot;

/// <summary>Four weapons that could go into the fire pot.</summary>
public sealed class SObj_FirePot : WeaponRow
{
    public readonly List<FirePotItem> firePotItemList = [];

    /// <summary>
    /// Cast on each read, so option must hold this class's OptionData before Set_sObj runs.
    /// </summary>
    public Page_FirePot pageFirePot => ((OptionData)option!).pageFirePot;

    public static Node Template() => Kit.Part<SObj_FirePot>(row =>
        Line(row.firePotItemList, () => WeaponCell.Build<FirePotItem>(CellSize, cell => cell.Bt_Event_toPotSlot)));

    public override void Set_sObj() => Deal(firePotItemList, (cell, weapon) => cell.Set_Item(weapon, pageFirePot));

    public sealed class OptionData : Group
    {
        public required Page_FirePot pageFirePot;
    }
}
