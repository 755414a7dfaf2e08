namespace Tapward.Driver;

// The tabs and pages of the game scene.
public sealed partial class GameDriver
{
    /// <summary>The names of the open pages, topmost first, with blanks between them.</summary>
    public string OpenPages => string.Join(' ', Pages.OpenPages.Select(page => page.Node.Name));

    /// <summary>Clicks the tab's button, unless that would close it.</summary>
    public void OpenTab(BotKind tab)
    {
        if (Pages.Get_targetBotPage() != tab)
        {
            Click(tab.ToString().Replace("Page_", "Tab_", StringComparison.Ordinal));
        }
    }

    public void OpenBag()
    {
        OpenTab(BotKind.Page_Skill);
        Click("Bt_Event_Page_Inventory");
    }

    public void OpenSetting(string button)
    {
        ClickOnHud("Bt_Event_Page_Setting");
        Click("Page_Setting/" + button);
    }

    /// <summary>Types into the open popup's text box.</summary>
    public void Enter(string text)
    {
        Click("TextBox");
        Type(text);
    }

    /// <summary>Opens a page that is not among the game's templates.</summary>
    public Node OpenUnlisted(Node page, object? option = null)
    {
        PageBundle.cacheUI[page.Name] = new Template(page.Name, () => page);
        Pages.PageOpen(page.Name, null, option, isMask: true, isLayered: false, isBtShow: false);
        Wait(0.5);
        return page;
    }

    private void ClickOnHud(string button)
    {
        Pages.PageCloseAll();
        Click(button);
    }
}
