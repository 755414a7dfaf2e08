namespace Tapward.Pages.Weapons;

public sealed partial class Page_Inventory
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_Inventory>(
        TextId.BagTitle,
        page =>
        [
            Kit.Column(Area_WearItem.Template().As(out page.aWear), Area_InventoryInfo.Template().As(out page.aInfo))
                .Pad(12).On(Surface.Row),
            Kit.Row(
                Kit.Icon("Bag", 48),
                Kit.Label(size: Theme.Heading, align: Anchor.Left).Named("Count").As(out page.txtCount),
                page.SortButton(),
                Kit.Button("Gold", TextId.SellAll, page.Bt_Event_AllSell, Tone.Danger).Sized(200, 60)
                    .With(Kit.Cover().As(out page.mask_AllSell))),
            page.WeaponList(),
        ],
        leave: page => page.Bt_Event_ReOpen_PageSkill);
}
