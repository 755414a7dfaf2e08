namespace Tapward.Popups.Offers;

/// <summary>Confirms a visit to the offerwall.</summary>
public sealed class Pop_Check_FreeAD_AddCrystal : OfferPopup
{
    public OptionBase.ShopData shopData = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_Check_FreeAD_AddCrystal>(
        default, _ => Dialog.Icon("ShopFreeCrystal"), default,
        popup => Kit.Confirm(TextId.OfferwallLook, popup.Bt_Event_FreeAD_AddCrystal));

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

    public void Bt_Event_FreeAD_AddCrystal() => Accept(loadMgr.tapjoyMgr.Event_ShowOfferWall);

    public sealed class OptionData
    {
        public OptionBase.ShopData shopData = null!;
    }
}
