/*
 * Loads one rewarded video at a time and offers it for a chosen reward. The Event_Video methods
 * lead to Offer, which shows the video if one is loaded and otherwise opens a page instead. While
 * a video runs, videoKind holds what it pays for, and the Rewarded handler passes it to
 * Set_VideoGift. Closing the video requests the next one, and the end of that load, good or bad,
 * clears videoKind. AdmobVideo_Init must run first, since it finds the scene's objects and
 * attaches the handlers.
 */
namespace Tapward.Net.Services;

/// <summary>Shows rewarded videos, and remembers what the one that is showing pays for.</summary>
public sealed partial class AdmobMgr : Component
{
    public const string admobID_Video = "tapward-reward";

    public IRewardedVideo? rewardBasedVideo;
    /// <summary>
    /// True from a successful load until the video is shown, as each loaded video serves one
    /// showing.
    /// </summary>
    public bool isVideoLoad;
    public VideoKind videoKind;
    public TapjoyMgr tMgr = null!;
    public FirebaseMgr fMgr = null!;
    public PageManager? pageMgr;
    public GameUI_User? gUI_User;

    public static VideoRequest createOptionAdRequest() => new();

    /// <summary>Runs on every entry into the game scene.</summary>
    public void AdmobVideo_Init()
    {
        // This comes before the editor check because the editor also opens pages, and Open needs
        // the page manager.
        Connection();
        if (Define.Get_IsEDITOR())
        {
            return;
        }

        // Handlers attached twice would pay every video twice.
        rewardBasedVideo ??= Attach(App.Service<IRewardedVideo>() ?? new WaitingVideo());
        RequestVideoLoad();
        Reset_AdmobInfo();
    }

    public void Connection()
    {
        // References from an earlier visit to the scene may point to objects that are gone, so a
        // dead one is looked up again and a living one is kept.
        pageMgr = pageMgr.IsAlive() ? pageMgr : Scene.Find<PageManager>(ScenePaths.PageManager);
        gUI_User = gUI_User.IsAlive() ? gUI_User : Scene.Find<GameUI_User>(ScenePaths.UserHud);
        if (pageMgr is null)
        {
            Log.Error("<color=red> pageMgr Connection Error </color>pageMgr");
        }

        if (gUI_User is null)
        {
            Log.Error(ScenePaths.Missing(nameof(gUI_User)));
        }
    }

    public void RequestVideoLoad() => rewardBasedVideo?.Load(createOptionAdRequest(), admobID_Video);

    public void Reset_AdmobInfo() => videoKind = VideoKind.None;

    public void Event_Video_AfterRollBack() => Offer(VideoKind.AfterRollBack);

    public void Event_Video_GoblinDevil() => Offer(VideoKind.GoblinDevil);

    public void Event_Video_GoblinCrystal() => Offer(VideoKind.GoblinCrystal);

    public void Event_Video_InGameSceneDpsx2() => Offer(VideoKind.InGameSceneDpsx2);

    public void Event_Video_InGameSceneGoldCoinx2() => Offer(VideoKind.InGameSceneGoldCoinx2);

    public void Event_Video_ShopGoldCoin() => Offer(VideoKind.ShopGoldCoin);

    public void Event_Video_SpecialQuestReward() => Offer(VideoKind.SpecialQuestReward);

    public void VideoGift_Free(VideoKind kind) => Open<Pop_Ads_Free>(new Pop_Ads_Free.OptionData { videoKind = kind });

    public void VideoGift_Null(VideoKind kind)
    {
        // Asking again here gives a failed load another chance each time the player taps.
        RequestVideoLoad();
        Open<Pop_Ads_Null>(new Pop_Ads_Null.OptionData { videoKind = kind });
    }

    public void HandleRewardBasedVideoLoaded(object? sender, EventArgs args) => EndLoad(isLoaded: true);

    public void HandleRewardBasedVideoFailedToLoad(object? sender, EventArgs args) => EndLoad(isLoaded: false);

    public void HandleRewardBasedVideoOpened(object? sender, EventArgs args) { }

    public void HandleRewardBasedVideoStarted(object? sender, EventArgs args) { }

    /// <summary>
    /// The kind must still be set at this point. A finished load clears it, so the reward has to
    /// arrive before the next video is ready.
    /// </summary>
    public void HandleRewardBasedVideoRewarded(object? sender, VideoReward reward) => Set_VideoGift(videoKind);

    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args) => RequestVideoLoad();

    public void HandleRewardBasedVideoLeftApplication(object? sender, EventArgs args) { }

    private IRewardedVideo Attach(IRewardedVideo video)
    {
        video.Loaded += HandleRewardBasedVideoLoaded;
        video.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        video.Opened += HandleRewardBasedVideoOpened;
        video.Started += HandleRewardBasedVideoStarted;
        video.Rewarded += HandleRewardBasedVideoRewarded;
        video.Closed += HandleRewardBasedVideoClosed;
        video.LeftApplication += HandleRewardBasedVideoLeftApplication;
        return video;
    }

    private void EndLoad(bool isLoaded)
    {
        isVideoLoad = isLoaded;
        Reset_AdmobInfo();
    }

    /// <summary>
    /// In the editor the free page stands in for the video. Without a loaded video the kind is not
    /// remembered, only handed to the page that opens.
    /// </summary>
    private void Offer(VideoKind kind)
    {
        if (Define.Get_IsEDITOR())
        {
            VideoGift_Free(kind);
        }
        else if (!isVideoLoad)
        {
            VideoGift_Null(kind);
        }
        else
        {
            (videoKind, isVideoLoad) = (kind, false);
            // The kind is stored before showing, so that the reward finds it however soon it
            // comes. The loaded flag is already down, so a second tap leads to VideoGift_Null and
            // cannot change the kind.
            rewardBasedVideo?.Show();
        }
    }

    /// <summary>
    /// Without a page manager nothing opens and no error is raised; Connection has logged its
    /// absence.
    /// </summary>
    private void Open<T>(object option) where T : PageBase => pageMgr?.PageOpen<T>(option, isLayered: false);
}
