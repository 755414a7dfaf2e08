namespace Tapward.Net.Services;

/// <summary>The game's own video service: in place of an advertisement it shows a short countdown.</summary>
public sealed class WaitingVideo : IRewardedVideo
{
    public event EventHandler? Loaded;

    public event EventHandler? Opened;

    public event EventHandler? Started;

    public event EventHandler<VideoReward>? Rewarded;

    public event EventHandler? Closed;

    // A countdown is always at hand and leads nowhere, so these two never happen.
    event EventHandler? IRewardedVideo.FailedToLoad { add { } remove { } }

    event EventHandler? IRewardedVideo.LeftApplication { add { } remove { } }

    public void Load(VideoRequest request, string unitId) => Loaded?.Invoke(this, EventArgs.Empty);

    public void Show()
    {
        if (Scene.Find<PageManager>(ScenePaths.PageManager) is not { isPageReady: true } pages)
        {
            End(isWaitedOut: false);
            return;
        }

        pages.PageOpen<Pop_Wait>(new Pop_Wait.OptionData { ended = End });
        Opened?.Invoke(this, EventArgs.Empty);
        Started?.Invoke(this, EventArgs.Empty);
    }

    private void End(bool isWaitedOut)
    {
        if (isWaitedOut)
        {
            Rewarded?.Invoke(this, new VideoReward("wait", 1));
        }

        Closed?.Invoke(this, EventArgs.Empty);
    }
}
