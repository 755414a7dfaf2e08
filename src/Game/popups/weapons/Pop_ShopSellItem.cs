namespace Tapward.Popups.Weapons;

/// <summary>Sells a weapon just won, and returns to the battle.</summary>
public sealed class Pop_ShopSellItem : SingleSalePopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_ShopSellItem>();

    protected override void Leave() => pageMgr.PageCloseAll();

    public sealed class OptionData : Sale;
}
