/*
 * Photographs the settings page and what is reached from it or belongs to the account: guide,
 * credits, reset question and sign-in popups. Each stop starts its own battle and mostly clicks
 * its way along, going back or closing a page before the next click needs what lies beneath.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>The settings page, the guide, the credits and the account popups.</summary>
public static class SettingsStops
{
    [Stop]
    public static void Pages(Photographer photo)
    {
        // Replaces the whole settings dictionary of the host, so "community" is its only entry.
        using var game = GameDriver.InBattle(adjustHost: host =>
            host with { Settings = new Dictionary<string, string> { ["community"] = "https://example.org/" } });
        photo.ShootAfter(game, "hud", 2);
        photo.ClickAndShoot(game, "Bt_Event_ScreenShot", "screenshot");
        game.Back();
        game.Click("Bt_Event_Page_Setting");
        photo.ClickAndShoot(game, "Bt_Event_Bgm_False", "settings");
        photo.ClickAndShoot(game, "Bt_Event_Credits", "credits");
        game.Click("Page_Credits/Close");
        photo.ClickAndShoot(game, "Bt_Event_Page_Guide", "guide");

        // The entry with the most characters tests the page's room. MaxBy gives null for an empty
        // table, so the guide data must have at least one entry.
        var longest = GuideBundle.Get_GuideData().MaxBy(entry => entry.about.Length)!;
        // Pages forward only, and stops at once if the guide already stands at or beyond that
        // entry.
        while (game.Get<Page_Guide>().idx < longest.idx)
        {
            game.Click("Page_Guide/Bt_Event_Next");
        }

        photo.Shoot("guide-longest");
    }

    /// <summary>A popup that plays its way out, every 0.05 s, over the page that opened it.</summary>
    [Stop]
    public static void Closing(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.HoldBattle();
        game.Click("Bt_Event_Page_Setting");
        game.Click("Bt_Event_CheckReset");
        photo.ShootClosing(game, "Pop_Check_Reset/Cancel");
    }

    [Stop]
    public static void Account(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        // Makes the player a guest before the popup opens, so that it shows the state before
        // signing in.
        UserBundle.Set_UserInfo("guest", IDType.DEVICEID);
        photo.ClickAndShoot(game, "Bt_Event_Pop_Google", "guest");
        game.Click("Bt_Event_GoogleLogin");
        game.WaitUntil(UserBundle.GetIDType_GoogleID);
        photo.ClickAndShoot(game, "Bt_Event_Pop_Google", "signed-in");
        game.Back();

        game.Pages.PageOpen<Page_Default>(new Page_Default.OptionData { titleName = "Tapward" });
        photo.ShootAfter(game, "plain-page");
        game.Back();

        // Attached straight to the pages' node instead of being opened through PageOpen.
        Pop_GoogleFail.Template().SetParent(game.Pages.Node);
        photo.ShootAfter(game, "failed");
    }
}
