/*
 * Builds a simple popup with a picture, a paragraph and an OK button, and takes its title from the
 * option.
 */
namespace Tapward.Pages.Settings;

/// <summary>A plain page with a title, to start a new one from.</summary>
public sealed class Page_Default : PageBase
{
    public Image imgBack = null!;
    public Text txtAbout = null!;

    public Text txtTitle => frame.title;

    /// <summary>
    /// The title is left at its default because OnOption writes it later, through the frame's own
    /// title text.
    /// </summary>
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Page_Default>(default, page =>
    [
        Kit.Picture("Picture/Logo").Sized(200).As(out page.imgBack),
        Kit.Paragraph(TextId.CreditsTagline).As(out page.txtAbout),
        Kit.Ok(),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            txtTitle.Value = asked.titleName;
        }
    }

    public sealed class OptionData
    {
        public string titleName = "";
    }
}
