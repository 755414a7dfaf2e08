/*
 * Tells the player that there is nothing to watch and, on leaving, settles what the video would
 * have settled for the VideoKind in its option.
 */
namespace Tapward.Popups.Offers;

/// <summary>Says that no video is ready.</summary>
public sealed class Pop_Ads_Null : NoticePopup
{
    public VideoKind videoKind;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Notice<Pop_Ads_Null>(
            TextId.OfferNoneTitle, _ => Dialog.Icon("Clock"), TextId.OfferNone, leave: popup => popup.Bt_Event_FreeGift)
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
        // After a rollback no video will follow, so the rollback is marked complete here. Other
        // defined kinds need nothing, and an undefined value is only logged; the popup closes in
        // each case.
        if (videoKind == VideoKind.AfterRollBack)
        {
            UserBundle.Set_IsRollbackComplete(true);
        }
        else if (!Enum.IsDefined(videoKind))
        {
            Log.Error("VideoKind Error");
        }

        SpineHide(isMask: false, isBtShow: true);
    }

    public sealed class OptionData
    {
        public VideoKind videoKind;
    }
}
