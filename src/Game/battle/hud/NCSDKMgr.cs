/*
 * Builds the community and screenshot buttons and handles their clicks. UI_Init sets which of them
 * can be seen, and clears the login flag. A click on the camera runs SaveScreenShot as a
 * coroutine, which writes the picture to the data folder and then hands its path to the article
 * editor.
 */
namespace Tapward.Battle.Hud;

/// <summary>The HUD's community and screenshot buttons.</summary>
public sealed class NCSDKMgr : GameUIBace
{
    private const string PictureName = "GLShareImage.png";

    public Node btGlink = null!;
    public Node btScreenShot = null!;

    public static Node Template() => Kit.Part<NCSDKMgr>(area => Kit.Stack(
            HudKit.MenuButton("Camera", TextId.ScreenshotTitle, area.Bt_Event_ScreenShot, 6)
                .As(out area.btScreenShot),
            HudKit.MenuButton("Community", TextId.SettingsCommunity, area.Bt_Event_Glink, 7)
                .As(out area.btGlink))
        .Fill());

    public override void UI_Init()
    {
        // The title asks for the community's home, but a browser is only ever opened by a click.
        NaverBundle.Set_IsLogin(false);
        btGlink.SetActive(Community.HasHome);
        btScreenShot.SetActive(true);
    }

    public void Bt_Event_Glink()
    {
        // Set before OpenHome, so that the widget opens with these values.
        Community.WidgetStart = (IsLeft: false, HeightPercent: 60);
        Community.OpenHome();
    }

    public void Bt_Event_ScreenShot() => Run(SaveScreenShot());

    public IEnumerable<Wait> SaveScreenShot()
    {
        // The capture waits for the frame to be finished, so that it doesn't catch a half-drawn
        // one.
        yield return Wait.EndOfFrame;
        var path = Path.Combine(App.DataDir, PictureName);
        var notices = loadMgr.Node.Require<NoticeMgr>();
        try
        {
            // If the capture throws, the editor isn't opened. File and access errors become a
            // notice; others pass on to the caller.
            App.Host.CaptureScreen(path);
            Community.OpenArticleEditor(notices, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot was not saved: {error.Message}");
            notices.Post(new Notice("Warning", TextId.ScreenshotTitle.Text(), TextId.ScreenshotFailed.Text()));
        }
    }
}
