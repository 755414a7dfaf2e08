namespace Tapward.Net.Services;

/// <summary>The players' community: a web page, if the "community" setting names one.</summary>
public static class Community
{
    public static bool HasHome => Home is not null;

    /// <summary>Where a community with a floating button would put it. A web page has none.</summary>
    public static (bool IsLeft, int HeightPercent) WidgetStart { get; set; }

    private static string? Home => App.Setting("community");

    public static void OpenHome() => App.OpenUrl(Home);

    /// <summary>A web page cannot be handed a picture, so the player is told where to find it.</summary>
    public static void OpenArticleEditor(NoticeMgr notices, string picturePath) =>
        notices.Post(new Notice("Camera", TextId.ScreenshotTitle.Text(), TextId.ScreenshotSaved.Format(picturePath)));
}
