/*
 * Serves two offers with one popup: the VideoKind in the option picks the words and the coin when
 * it opens, and the video when it is accepted. The template therefore leaves title and text empty
 * for Say to fill.
 */
namespace Tapward.Popups.Offers;

/// <summary>The peddler's offer of devil coins or crystals.</summary>
public sealed class Pop_Ads_Goblin : OfferPopup
{
    public VideoKind videoKind;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Ads_Goblin>(
        default,
        _ => Dialog.Icon("Crystal").At(70, 0).With(Kit.Figure("Goblin/Peddler").At(-140, -68).Scaled(1.25f)),
        default, popup => popup.Bt_Event_Goblin);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            videoKind = asked.videoKind;
            SetUI_Init();
            // Every kind but GoblinDevil is worded as the crystal offer.
            var (about, coin) = videoKind == VideoKind.GoblinDevil
                ? (TextId.OfferGoblinDevil, CoinKind.devilCoin)
                : (TextId.OfferGoblinCrystal, CoinKind.crystalCoin);
            Say(TextId.OfferGoblinTitle, about, Kit.SpriteOf(coin));
        }
    }

    /// <summary>
    /// A kind other than the two goblin ones yields null, and Accept then closes the popup without
    /// starting a video.
    /// </summary>
    public void Bt_Event_Goblin() => Accept(videoKind switch
    {
        VideoKind.GoblinDevil => Videos.Event_Video_GoblinDevil,
        VideoKind.GoblinCrystal => Videos.Event_Video_GoblinCrystal,
        _ => null,
    });

    public sealed class OptionData
    {
        public VideoKind videoKind;
    }
}
