/*
 * Accepting hands the double gold video to Accept, which starts it and closes the popup; BuffOffer
 * takes in the option.
 */
namespace Tapward.Popups.Offers;

/// <summary>Offers a time of double gold.</summary>
public sealed class Pop_Ads_GoldOn : BuffOffer
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Ads_GoldOn>(
        TextId.OfferGoldTitle, _ => Dialog.Icon("Goldx2"), TextId.OfferGold.Format(UserBundle.DefineTime_Goldx2),
        popup => popup.Bt_Event_GoldOn);

    public void Bt_Event_GoldOn() => Accept(Videos.Event_Video_InGameSceneGoldCoinx2);
}
