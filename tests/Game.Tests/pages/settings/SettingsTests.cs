/*
 * Clicks through the settings page and the pages behind it, and checks that each choice takes
 * effect and that closing a page leads back to the right place. The tests start a game with
 * GameDriver.InBattle and mostly open the settings first, since the other buttons are found there.
 * Restarts, often as a crash, show what was saved. Where the platform is involved, adjustHost
 * swaps in a fake browser or screen capture, so nothing leaves the test.
 */
namespace Tapward.Tests.Pages.Settings;

public sealed class SettingsTests
{
    private const string Settings = "Bt_Event_Page_Setting";

    [Fact]
    public void The_sound_switches_work_at_once_and_outlast_a_crash()
    {
        using var game = GameDriver.InBattle();
        game.Click(Settings);
        Assert.NotNull(game.Sounds.Music);

        game.Click("Bt_Event_Bgm_False");
        // Emptied before the switch is clicked, so that even the click that turns the sound off
        // must be silent.
        game.Sounds.Played.Clear();
        game.Click("Bt_Event_Sound_False");
        game.Restart(crash: true);
        game.Click(Settings);
        Assert.Null(game.Sounds.Music);
        Assert.Empty(game.Sounds.Played);

        // The sound is back in time for this very click to be heard.
        game.Click("Bt_Event_Sound_True");
        Assert.Contains("Button_Nomal", game.Sounds.Played);
        game.Click("Bt_Event_Bgm_True");
        Assert.Equal("Back_Battle", game.Sounds.Music);
    }

    [Fact]
    public void Every_service_page_opens_over_the_settings_and_returns_to_them()
    {
        using var game = GameDriver.InBattle();
        game.Click(Settings);
        (string Button, string Page)[] doors =
        [
            ("Page_Guide", "Page_Guide"), ("Page_Stat", "Page_Stat"), ("Rank", "Page_Rank"),
            ("Nickname", "Pop_Nickname"), ("Coupon", "Pop_Coupon"), ("Pop_Save", "Pop_Save"), ("Pop_Load", "Pop_Load"),
            ("CheckReset", "Pop_Check_Reset"), ("Pop_Google", "Pop_Google"), ("Credits", "Page_Credits"),
        ];

        foreach (var (button, page) in doors)
        {
            game.Click("Page_Setting/Bt_Event_" + button);
            game.Click(page + "/Close");
            game.Wait(0.3);
            // The page name stands on both sides only so that a failed comparison tells which door
            // it was.
            Assert.Equal(
                (page, "Page_Setting", true),
                (page, game.Pages.OpenPages.Single().Node.Name, game.Pages.Get_isPageOpen()));
        }
    }

    [Fact]
    public void The_reset_waits_for_its_confirmation()
    {
        using var game = GameDriver.InBattle(gold: 5000);
        game.Click(Settings);

        // Cancelling comes first, to show that opening the question alone costs no gold.
        game.Click("Bt_Event_CheckReset");
        game.Click("Pop_Check_Reset/Cancel");
        Assert.Equal(5000, game.Gold);

        game.Click("Bt_Event_CheckReset");
        game.Click("Pop_Check_Reset/Bt_Event_Reset");
        // The reset runs through a scene of its own, and the crash must come after it has been
        // left.
        game.WaitUntil(() => Scene.Name != "Reset");
        game.Restart(crash: true);
        Assert.Equal(0, game.Gold);
    }

    [Fact]
    public void The_guide_wraps_around_and_opens_at_its_first_entry()
    {
        using var game = GameDriver.InBattle();
        game.Click(Settings);
        game.Click("Bt_Event_Page_Guide");

        // One step back from the first entry lands on the last. Two steps forward then pass the
        // first, Controls, and reach the second.
        game.Click("Page_Guide/Bt_Event_Prew");
        Assert.Equal("Mail and Settings", game.TextOf("Page_Guide/Title"));
        game.Click("Page_Guide/Bt_Event_Next");
        game.Click("Page_Guide/Bt_Event_Next");
        Assert.Equal("Stages and Bosses", game.TextOf("Page_Guide/Title"));

        // The guide was left on its second entry, so a remembered position would show here.
        game.Click("Page_Guide/Close");
        game.Click("Bt_Event_Page_Guide");
        Assert.Equal("Controls", game.TextOf("Page_Guide/Title"));
    }

    [Theory]
    [InlineData("Cancel", false)]
    [InlineData("Bt_Event_GoogleLogin", true)]
    public void The_guest_notice_gives_the_guidance_arrows_back(string button, bool signsIn)
    {
        using var game = GameDriver.InBattle();
        // A device login makes the player a guest, which brings up the notice in place of the
        // Google page.
        UserBundle.Set_UserInfo("guest", IDType.DEVICEID);
        var arrows = game.Get<NavigationMgr>();

        game.Click("Bt_Event_Pop_Google");
        Assert.True(arrows.isSuperHide);
        game.Click("Pop_GuestNotice/" + button);
        game.Wait(0.5);

        Assert.False(arrows.isSuperHide);
        Assert.Equal(signsIn, UserBundle.GetIDType_GoogleID());
    }

    [Fact]
    public void The_community_is_offered_only_with_an_address_and_opens_only_on_a_click()
    {
        List<Uri> opened = [];
        Dictionary<string, string> settings = [];
        // The host keeps this same dictionary, so the address added below is seen after the
        // restart.
        using var game = GameDriver.InBattle(
            adjustHost: host => host with { Settings = settings, OpenUrl = opened.Add });
        game.Click(Settings);
        Assert.False(game.IsShown("Bt_Event_Glink") || game.IsShown("Bt_Event_Notice"));

        settings["community"] = "https://example.org/forum";
        game.Restart();
        // Having an address must not open it by itself.
        Assert.Empty(opened);
        game.Click("Bt_Event_Glink");
        game.Click(Settings);
        game.Click("Bt_Event_Notice");

        Assert.Equal(["/forum", "/forum"], opened.Select(address => address.AbsolutePath));
    }

    [Fact]
    public void A_screenshot_says_where_it_is_or_that_it_failed()
    {
        // The fake capture writes a small text file where the picture would go.
        using var game = GameDriver.InBattle(
            adjustHost: host => host with { CaptureScreen = path => File.WriteAllText(path, "picture") });
        var file = Path.Combine(game.DataDir, "GLShareImage.png");

        game.Click("Bt_Event_ScreenShot");
        game.Step();
        Assert.True(File.Exists(file));
        Assert.Contains(file, game.TextOf("Pop_Message"));
        game.Click("Pop_Message/Ok");

        File.Delete(file);
        // A directory with the file's name makes the write throw, which forces the failure
        // message.
        Directory.CreateDirectory(file);
        game.Click("Bt_Event_ScreenShot");
        game.Step();
        Assert.Contains("could not be saved", game.TextOf("Pop_Message"));
    }
}
