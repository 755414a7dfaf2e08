namespace Tapward.Shell.Overlays;

/// <summary>Fades the scene out, and keeps presses from what is going away.</summary>
public sealed class Game_Fade_Start() : Fade(from: 0)
{
    /// <summary>The same fade as an ordinary page, which lies over other pages.</summary>
    public const string AsPage = "Page_Fade_Start";

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Game_Fade_Start>(page => [page.Mask().Blocking()]);

    [Prefab(PathJ.Page, AsPage)]
    public static Node PageTemplate() => Template();
}
