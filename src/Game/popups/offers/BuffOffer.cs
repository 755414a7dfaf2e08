namespace Tapward.Popups.Offers;

/// <summary>An offer of one of the HUD's timed buffs.</summary>
public abstract class BuffOffer : OfferPopup
{
    public Area_AdsBuff? parentAds;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            parentAds = asked.parentAds;
            SetUI_Init();
        }
    }

    public sealed class OptionData
    {
        public Area_AdsBuff? parentAds;
    }
}
