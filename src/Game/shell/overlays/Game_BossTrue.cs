/*
 * Plays a gold victory ribbon and closes after the seconds given in OptionData. The banner is only
 * rigged, with no Spine_SIE to play it, so SetUI_Init drives the skeleton itself: Start, with End
 * queued behind it.
 */
namespace Tapward.Shell.Overlays;

/// <summary>Cheers a won boss fight.</summary>
public sealed class Game_BossTrue : SelfClosing
{
    public Skeleton skeletonAnimation = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Game_BossTrue>(page =>
    [
        BannerKit.Rigged(
            "BannerCheer",
            BannerKit.Ribbon("Gold", 460, Kit.Label(TextId.BannerVictory, Theme.Huge)),
            BannerKit.Sky).As(out page.skeletonAnimation),
    ]);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            closeTime = data.closeTime;
            SetUI_Init();
        }
    }

    public void SetUI_Init()
    {
        skeletonAnimation.Set("Start");
        skeletonAnimation.Queue("End");
        // The countdown begins only once the current frame has ended.
        Restart(Dalay_ToastCo(closeTime).Prepend(Wait.EndOfFrame));
    }

    /// <summary>
    /// Keeps this run's animation from carrying over into the next showing.
    /// </summary>
    protected override void OnDisable() => skeletonAnimation.Clear();

    public sealed class OptionData
    {
        public float closeTime;
    }
}
