namespace Tapward.Popups.Shop;

/// <summary>Confirms a purchase in the shop, in the words and at the price of the item's record.</summary>
public abstract class ShopCheck : SpendPopup
{
    public OptionBase.ShopData shopData = ShopBundle.Reset_ShopData();
    public Page_Shop parentShop = null!;

    protected override double Price => shopData.cost;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (shopData, parentShop) = (asked.shopData, asked.parentShop);
            SetUI_Init();
            SetUI_sObj();
        }
    }

    public virtual void SetUI_sObj() => Say(shopData.checkTitle, shopData.checkTrue);

    protected static Node Build<T>(string icon, Func<T, Action> confirm, Func<T, Node[]>? extra = null)
        where T : ShopCheck, new() =>
        Dialog.Purchase(default, _ => Dialog.Icon(icon), default, confirm, extra: extra);

    /// <summary>What the purchase would pay just now.</summary>
    protected static Node Payout(CoinKind coin, out Text amount) =>
        Kit.Row(Kit.Label(TextId.ShopYouGet, color: Theme.Quiet).Hug(), Kit.Amount(coin, Theme.Title).As(out amount))
            .Gap(16).Pad(12).On(Surface.Well);

    /// <summary>Spends, and saves the goods at once, as their price already is.</summary>
    protected void Buy(Action deliver, Func<bool>? refuse = null, soundKind? sound = soundKind.Button_Nomal)
    {
        Spend(Deliver, refuse, sound);

        void Deliver()
        {
            deliver();
            parentShop.Renewal();
            GameDataManager.instance.SaveAll();
        }
    }

    /// <summary>Says why the item would do nothing just now, if that is so.</summary>
    protected bool RefuseIf(bool isUseless, TextId why)
    {
        if (isUseless)
        {
            pageMgr.PageOpen<Pop_ShopNotNow>(new Pop_ShopNotNow.OptionData { why = why });
        }

        return isUseless;
    }

    public sealed class OptionData
    {
        public OptionBase.ShopData shopData = null!;
        public Page_Shop parentShop = null!;
    }
}
