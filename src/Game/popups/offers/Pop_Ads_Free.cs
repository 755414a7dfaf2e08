/*
 * Keeps the VideoKind from its option until the claim button is pressed, then passes it to
 * Set_VideoGift, which gives the reward for that kind.
 */
namespace Tapward.Popups.Offers;

/// <summary>In editor mode, hands out a video's reward without the video.</summary>
public sealed class Pop_Ads_Free : NoticePopup
{
    public VideoKind videoKind;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_Ads_Free>(
            TextId.OfferFreeTitle, _ => Dialog.Icon("GiftGold"), TextId.OfferFree,
            popup => Kit.Confirm(TextId.Claim, popup.Bt_Event_FreeGift))
        .Having(new RollbackStep());

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            videoKind = asked.videoKind;
            SetUI_Init();
        }
    }

    public void Bt_Event_FreeGift()
    {
        // Closing comes first, so that whatever the gift sets off happens after this popup has
        // given up its place.
        Close(isMask: false, isBtShow: true);
        loadMgr.admobMgr.Set_VideoGift(videoKind);
    }

    public sealed class OptionData
    {
        public VideoKind videoKind;
    }
}
