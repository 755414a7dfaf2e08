/*
 * Tells the player where a screenshot went or that it could not be saved. The template leaves
 * title and text empty and adds a card whose line is kept in txtPath; OnOption fills all three
 * from the OptionData.
 */
namespace Tapward.Popups.Account;

/// <summary>Says where a screenshot went, or that it could not be written there.</summary>
public sealed class Pop_ScreenShot : NoticePopup
{
    private Text txtPath = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Notice<Pop_ScreenShot>(
        default, _ => Dialog.Icon("Camera"),
        extra: popup => [Kit.Card(Kit.Paragraph(size: Theme.Small, color: Theme.Gold).Literal().As(out popup.txtPath))]);

    public override void OnOption()
    {
        if (option is OptionData shot)
        {
            // Starts the opening animation, which this override must do itself because it does not
            // call the base.
            SetUI_Init();
            Say(TextId.ScreenshotTitle, shot.IsSaved ? TextId.ScreenshotSaved : TextId.ScreenshotFailed);
            txtPath.Value = shot.Path;
        }
    }

    public sealed record OptionData(string Path, bool IsSaved);
}
