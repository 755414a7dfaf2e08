/*
 * Adds a crystal price to a shop row and opens the item's confirmation; payment is left to the
 * ShopCheck popup.
 */
namespace Tapward.Popups.Shop;

/// <summary>A shop row with a price in crystals.</summary>
public abstract class CrystalRow : ShopRow
{
    public PriceTag priceTag = null!;

    public Text txtCost => priceTag.price;

    public override void SetUI_sObj()
    {
        base.SetUI_sObj();
        SetUI_Cost();
    }

    /// <summary>
    /// Having exactly the cost counts as affordable. It can be called alone to refresh the price
    /// after the balance changes.
    /// </summary>
    public void SetUI_Cost() => priceTag.Show(shopData.cost, shopData.cost <= UserBundle.Get_CrystalCoin());

    protected static Node Build<T>(string icon) where T : CrystalRow, new() =>
        Build<T>(icon, row => Kit.PriceButton(TextId.SpendBuy, CoinKind.crystalCoin).As(out row.priceTag));

    protected void Ask<T>() where T : ShopCheck
    {
        pageMgr.PageOpen<T>(new ShopCheck.OptionData { shopData = shopData, parentShop = parentShop });
        PlayButton();
    }
}
