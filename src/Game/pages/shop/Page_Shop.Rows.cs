using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Shop;

// Which row sells which item.
public sealed partial class Page_Shop
{
    public Node sObj_nomalItem = null!;
    public Node sObj_highItem = null!;
    public Node sObj_rollbackItem = null!;
    public Node sObj_killMonster = null!;
    public Node sObj_resetColltime = null!;
    public Node sObj_freeAD_AddGold = null!;
    public Node sObj_freeAD_AddCrystal = null!;
    public Node sObj_blessed = null!;
    public Node sObj_surportGold = null!;

    private (Action Create, Action<Node> Renew)[] Rows =>
    [
        (Create_NomalItem, Renewal_NomalItem),
        (Create_HighItem, Renewal_HighItem),
        (Create_RollbackItem, Renewal_RollbackItem),
        (Create_KillMonster, Renewal_KillMonster),
        (Create_ResetCoolTime, Renewal_ResetCoolTime),
        (Create_FreeAD_AddGold, Renewal_FreeAD_AddGold),
        (Create_FreeAD_AddCrystal, Renewal_FreeAD_AddCrystal),
        (Create_Blessed, Renewal_Blessed),
        (Create_SurportGold, Renewal_SurportGold),
    ];

    public void Create_NomalItem() => Renewal_NomalItem(AddRow(sObj_nomalItem));
    public void Create_HighItem() => Renewal_HighItem(AddRow(sObj_highItem));
    public void Create_RollbackItem() => Renewal_RollbackItem(AddRow(sObj_rollbackItem));
    public void Create_KillMonster() => Renewal_KillMonster(AddRow(sObj_killMonster));
    public void Create_ResetCoolTime() => Renewal_ResetCoolTime(AddRow(sObj_resetColltime));
    public void Create_FreeAD_AddGold() => Renewal_FreeAD_AddGold(AddRow(sObj_freeAD_AddGold));
    public void Create_FreeAD_AddCrystal() => Renewal_FreeAD_AddCrystal(AddRow(sObj_freeAD_AddCrystal));
    public void Create_Blessed() => Renewal_Blessed(AddRow(sObj_blessed));
    public void Create_SurportGold() => Renewal_SurportGold(AddRow(sObj_surportGold));

    public void Renewal_NomalItem(Node row) => Stock(row, ShopType.NomalItem);
    public void Renewal_HighItem(Node row) => Stock(row, ShopType.HighItem);
    public void Renewal_RollbackItem(Node row) => Stock(row, ShopType.RollbackItem);
    public void Renewal_KillMonster(Node row) => Stock(row, ShopType.KillMonster);
    public void Renewal_ResetCoolTime(Node row) => Stock(row, ShopType.ResetCooltime);
    public void Renewal_FreeAD_AddGold(Node row) => Stock(row, ShopType.FreeAD_AddGold);
    public void Renewal_FreeAD_AddCrystal(Node row) => Stock(row, ShopType.FreeAD_AddCrystal);
    public void Renewal_Blessed(Node row) => Stock(row, ShopType.Blessed);
    public void Renewal_SurportGold(Node row) => Stock(row, ShopType.SurportGold);

    private void Stock(Node row, ShopType item) =>
        Set_Option(row, new ShopRow.OptionData { shopData = shopList[(int)item], parentShop = this });
}
