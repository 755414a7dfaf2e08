namespace Tapward.Popups.Offers;

/// <summary>An offer of a free row of the shop, in the words of the item's record.</summary>
public abstract class ShopOffer : OfferPopup
{
    public OptionBase.ShopData shopData = null!;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            shopData = asked.shopData;
            SetUI_Init();
            SetUI_sObj();
        }
    }

    public void SetUI_sObj() => Say(shopData.checkTitle, shopData.checkTrue);

    public sealed class OptionData
    {
        public OptionBase.ShopData shopData = null!;
    }
}
