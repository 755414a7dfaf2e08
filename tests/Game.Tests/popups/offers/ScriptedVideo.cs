/*
 * Plays the rewarded video service for a test: it counts the load and show requests it receives
 * but raises no event from them, so after Install has put it among the host's services the test
 * decides the outcome by calling FinishLoad, Reward or Close.
 */
namespace Tapward.Tests.Popups.Offers;

/// <summary>A video service that answers only when the test says so.</summary>
internal sealed class ScriptedVideo : IRewardedVideo
{
    public event EventHandler? Loaded;

    public event EventHandler? FailedToLoad;

    public event EventHandler<VideoReward>? Rewarded;

    public event EventHandler? Closed;

    /// <summary>
    /// Nothing here raises this event, so the empty accessors drop a handler instead of storing it.
    /// </summary>
    public event EventHandler? Opened { add { } remove { } }

    public event EventHandler? Started { add { } remove { } }

    public event EventHandler? LeftApplication { add { } remove { } }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public Host Install(Host host) => host with { Services = [.. host.Services, this] };

    public void Load(VideoRequest request, string unitId) => Loads++;

    public void Show() => Shows++;

    public void FinishLoad(bool succeeds = true) => (succeeds ? Loaded : FailedToLoad)?.Invoke(this, EventArgs.Empty);

    public void Reward() => Rewarded?.Invoke(this, new VideoReward("coins", 99));

    public void Close() => Closed?.Invoke(this, EventArgs.Empty);
}
