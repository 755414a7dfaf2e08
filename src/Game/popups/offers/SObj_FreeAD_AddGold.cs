namespace Tapward.Popups.Offers;

/// <summary>The shop row of gold for a short wait.</summary>
public sealed class SObj_FreeAD_AddGold : FreeShopRow
{
    protected override RecheckEvent Event => RecheckEvent.Bt_Shop_FreeAD_AddGold;

    public static Node Template() => Build<SObj_FreeAD_AddGold>("ShopFreeGold");

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            shopData = asked.shopData;
            SetUI_sObj();
        }
    }

    public void Bt_Event_FreeAD_AddGold()
    {
        pageMgr.PageOpen<Pop_Check_FreeAD_AddGold>(new Pop_Check_FreeAD_AddGold.OptionData { shopData = shopData });
        PlayButton();
    }

    protected override void Press() => Bt_Event_FreeAD_AddGold();

    public sealed class OptionData
    {
        public OptionBase.ShopData shopData = null!;
    }
}
