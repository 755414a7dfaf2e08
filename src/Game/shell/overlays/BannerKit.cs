namespace Tapward.Shell.Overlays;

/// <summary>Builds the banners. They take no presses, and keep to the strips above and below the fighters.</summary>
public static class BannerKit
{
    /// <summary>From the top of the screen: between the HUD and the fighters' heads.</summary>
    public const float Sky = 248;

    /// <summary>From the top of the screen: at the fighters' feet.</summary>
    public const float Ground = 512;

    /// <summary>Hangs the content on a rig that brings it in and takes it away again.</summary>
    public static Node Rigged(string rig, Node content, float top) =>
        Kit.Figure("Ui/" + rig, clip: null).Set<Skeleton>(skeleton => skeleton.Hold(Banner.Slot, content))
            .Having(new Banner { content = content })
            .At(0, (Canvas.Height / 2) - top);

    /// <summary>A rigged banner that plays whenever it is shown. Keep its <see cref="Spine_SIE"/>.</summary>
    public static Node Playing(string rig, Node content, float top) => Rigged(rig, content, top)
        .As(out Skeleton skeleton)
        .Having(new Spine_SIE { skeletonAnimation = skeleton, spineAni = SpineJ.SpineAni_SIE.Start_End });

    /// <summary>Words on a cloth ribbon.</summary>
    public static Node Ribbon(string colour, float width, params ReadOnlySpan<Node> words) =>
        Kit.Row(words).Gap(12).Pad(new Insets(64, 0, 64, 14)).Having(new Image("Ui/Ribbon" + colour)).Sized(width, 92);

    /// <summary>A line of news in a pill, as wide as its words.</summary>
    public static Node Pill(string icon, out Text text) =>
        Kit.Row(Kit.Icon(icon), Kit.Label().Hug().As(out text)).Pad(new Insets(12, 0, 24, 0)).On(Surface.Pill)
            .Height(56).Hug();

    /// <summary>Centres a pill and keeps it within the screen.</summary>
    public static Node Across(Node pill) => Kit.Row(pill).Sized(Theme.PageWidth, 56);
}
