namespace Tapward.Pages.Shop;

public sealed partial class Page_Shop
{
    public static Node Template() => Kit.TabPage<Page_Shop>(
        TextId.TabShop,
        page =>
        [
            Kit.IconButton("Plus", page.Bt_Event_AddCrystalCoin, Theme.SmallestTarget)
                .Set(button => button.SetActive(Define.Get_IsEDITOR())),
            Kit.Balance(CoinKind.crystalCoin).As(out page.txtCrystal),
        ],
        page => Kit.List(
                SObj_NomalItem.Template().As(out page.sObj_nomalItem),
                SObj_HighItem.Template().As(out page.sObj_highItem),
                SObj_RollbackItem.Template().As(out page.sObj_rollbackItem),
                SObj_KillMonster.Template().As(out page.sObj_killMonster),
                SObj_ResetCoolTime.Template().As(out page.sObj_resetColltime),
                SObj_FreeAD_AddGold.Template().As(out page.sObj_freeAD_AddGold),
                SObj_FreeAD_AddCrystal.Template().As(out page.sObj_freeAD_AddCrystal),
                SObj_Blessed.Template().As(out page.sObj_blessed),
                SObj_SurportGold.Template().As(out page.sObj_surportGold))
            .As(out page.scroll));
}
