namespace Tapward.Popups.Offers;

/// <summary>Confirms the shop's gold for a short wait.</summary>
public sealed class Pop_Check_FreeAD_AddGold : ShopOffer
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Check_FreeAD_AddGold>(
        default, _ => Dialog.Icon("ShopFreeGold"), default, popup => popup.Bt_Event_FreeAD_AddGold);

    public void Bt_Event_FreeAD_AddGold() => Accept(Videos.Event_Video_ShopGoldCoin);
}
