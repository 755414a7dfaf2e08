namespace Tapward.Popups.Offers;

/// <summary>Confirms the shop's gold for a short wait.</summary>
public sealed class Pop_Check_FreeAD_AddGold : OfferPopup
{
    public OptionBase.ShopData shopData = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Check_FreeAD_AddGold>(
        default, _ => Dialog.Icon("ShopFreeGold"), default, popup => popup.Bt_Event_FreeAD_AddGold);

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

    public void Bt_Event_FreeAD_AddGold() => Accept(Videos.Event_Video_ShopGoldCoin);

    public sealed class OptionData
    {
        public OptionBase.ShopData shopData = null!;
    }
}
