namespace Tapward.Shell.Overlays;

/// <summary>Fades a new scene in. It takes no presses.</summary>
public sealed class Game_Fade_End() : Fade(from: 1)
{
    /// <summary>The same fade as an ordinary page, which lies over other pages.</summary>
    public const string AsPage = "Page_Fade_End";

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Game_Fade_End>(page => [page.Mask()]);

    [Prefab(PathJ.Page, AsPage)]
    public static Node PageTemplate() => Template();
}
