namespace Tapward.Net.Services;

/// <summary>
/// Plays rewarded videos, and reports on the main thread. A video seen to its end raises <see cref="Rewarded"/> once,
/// before <see cref="Closed"/>; one that is left early is only closed.
/// </summary>
public interface IRewardedVideo
{
    event EventHandler? Loaded;

    event EventHandler? FailedToLoad;

    event EventHandler? Opened;

    event EventHandler? Started;

    event EventHandler<VideoReward>? Rewarded;

    event EventHandler? Closed;

    event EventHandler? LeftApplication;

    void Load(VideoRequest request, string unitId);

    void Show();
}
