using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>The four worn slots. An empty one shows the outline of what belongs in it.</summary>
public sealed class Area_WearItem : Component
{
    public readonly List<InvenItem> wearItemList = [];

    private readonly List<Node> outlines = [];

    public static Node Template() => Kit.Part<Area_WearItem>(area => Kit.Row(
        area.Slot(TextId.SlotSword, "SlotSword"),
        area.Slot(TextId.SlotNeck, "SlotNeck"),
        area.Slot(TextId.SlotRing, "SlotRing"),
        area.Slot(TextId.SlotRing, "SlotRing")).Gap(12));

    public void ShowUI_WearWeapon(WeaponWearData worn, Page_Inventory page)
    {
        foreach (var (cell, outline, weapon) in wearItemList.Zip(outlines, worn.weapon))
        {
            cell.Set_Item(weapon, page);
            cell.imgIcon.Node.SetActive(!cell.IsEmpty);
            outline.SetActive(cell.IsEmpty);
        }
    }

    private Node Slot(Words caption, string outline) => Kit.Column(
        Kit.Label(caption, Theme.Small, Theme.Quiet).Height(26),
        WeaponCell.Build<InvenItem>(WeaponRow.CellSize, cell => cell.Bt_Event_Page_WearItem)
            .Set<InvenItem>(wearItemList.Add).With(Kit.Icon(outline, 88).Set(outlines.Add))).Gap(2);
}
