/*
 * Puts a question before the offerwall: the confirm button gives Event_ShowOfferWall to Accept,
 * and the template leaves title and text empty.
 */
namespace Tapward.Popups.Offers;

/// <summary>Confirms a visit to the offerwall.</summary>
public sealed class Pop_Check_FreeAD_AddCrystal : ShopOffer
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_Check_FreeAD_AddCrystal>(
        default, _ => Dialog.Icon("ShopFreeCrystal"), default,
        popup => Kit.Confirm(TextId.OfferwallLook, popup.Bt_Event_FreeAD_AddCrystal));

    public void Bt_Event_FreeAD_AddCrystal() => Accept(loadMgr.tapjoyMgr.Event_ShowOfferWall);
}
