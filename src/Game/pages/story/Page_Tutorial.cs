namespace Tapward.Pages.Story;

/// <summary>Teaches one thing, a page at a time.</summary>
public sealed class Page_Tutorial : PageBase
{
    public static void OpenIfDue(PageManager pages, TutorialType type) { }
}
