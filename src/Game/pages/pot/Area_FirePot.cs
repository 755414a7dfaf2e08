/*
 * Builds the pot's grid of cells and hands each one its weapon. Template collects the cells in
 * firePotItem in slot order, and Page_FirePot passes its slots to Set_Item on every renewal. A tap
 * on a cell takes its weapon out of the pot.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Pot;

/// <summary>The eight slots of the fire pot.</summary>
public sealed class Area_FirePot : PageBase
{
    private const float CellSize = 98;

    public readonly List<FirePotItem> firePotItem = [];
    public Page_FirePot pageFirePot = null!;

    public static Node Template(Page_FirePot page) => Kit.Part<Area_FirePot>(area =>
    {
        area.pageFirePot = page;
        var cells = Enumerable.Range(0, Page_FirePot.SlotCount).Select(_ =>
            WeaponCell.Build<FirePotItem>(CellSize, cell => cell.Bt_Event_toSortSlot)
                .Set<FirePotItem>(area.firePotItem.Add));
        return Kit.Grid(WeaponRow.Cells, CellSize, CellSize, [.. cells]).Hug();
    });

    public void Set_Item(WeaponHaveData pot, Page_FirePot page)
    {
        // Pairs by position and stops at the shorter list, so the pot must stay padded to
        // SlotCount for every cell to be refreshed, emptied ones included.
        foreach (var (cell, weapon) in firePotItem.Zip(pot.weapon))
        {
            cell.Set_Item(weapon, page);
        }
    }

    public void Bt_Event_toPotSlot() => pageFirePot.Renewal();
}
