namespace Tapward.Shell.Overlays;

/// <summary>A banner on its rig: what the field shows over the fighters keeps out of its way.</summary>
public sealed class Banner : Component
{
    public const string Slot = "content";

    private static readonly List<Banner> Open = [];

    public Node content = null!;

    /// <summary>The boxes of the banners that are coming, standing or going.</summary>
    public static IEnumerable<Rect> InSight =>
        Open.Where(banner => banner.IsInSight).Select(banner => Canvas.BoundsOf(banner.content));

    // One that is about to play counts already, for it is seen from its next frame.
    private bool IsInSight => Node.Require<Skeleton>() is { Current: not null } rig
        && (!rig.IsDone || rig.SlotColor(Slot).A > 0);

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable() => Open.Remove(this);
}
