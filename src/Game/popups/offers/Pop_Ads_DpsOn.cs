/*
 * Accepting hands the crew damage video to Accept, which starts it and closes the popup; BuffOffer
 * takes in the option.
 */
namespace Tapward.Popups.Offers;

/// <summary>Offers a time of double crew damage.</summary>
public sealed class Pop_Ads_DpsOn : BuffOffer
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Ads_DpsOn>(
        TextId.OfferDpsTitle, _ => Dialog.Icon("Dpsx2"), TextId.OfferDps.Format(UserBundle.DefineTime_Dpsx2),
        popup => popup.Bt_Event_DpsOn);

    public void Bt_Event_DpsOn() => Accept(Videos.Event_Video_InGameSceneDpsx2);
}
