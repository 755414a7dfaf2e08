/*
 * Drives the game from launch through logo, loading, login and prologue into battle, and checks
 * what each way of leaving or breaking that path does to the files on disk. GameDriver plays the
 * game; Relaunch and Restart begin a new launch, and ReachTitle and EnterGame carry it on. Tests
 * that damage a file do so between Relaunch and ReachTitle, since the save and the preferences are
 * read on the way to the title. Others cover notices, a refused permission, and the reset and
 * rollback bars.
 */
namespace Tapward.Tests.Shell;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("English", "Receiving data from the server…", "In the village")]
    [InlineData("Korean", "모험 준비 중", "탭워드 마을")]
    public void A_first_launch_tells_the_prologue_and_a_second_goes_straight_in(
        string language, string caption, string firstWords)
    {
        using var game = new GameDriver(host => host with { SystemLanguage = language });

        game.WaitUntil(() => game.IsShown("Logo/Notice"), 2);
        game.WaitUntil(() => game.IsShown("Page_Loading_Title"), 2);
        Assert.Contains(caption, game.TextOf("Page_Loading_Title"));
        game.WaitUntil(() => game.IsShown("Login"), 7);
        game.Click("Bt_GameStart");
        Assert.Equal("Back_Main", game.Sounds.Music);
        Assert.Contains("ver 1.0.7 (175)", game.TextOf("Login"));
        game.WaitUntil(() => game.IsShown("Page_Prologue"), 1.1);
        Assert.Contains(firstWords, game.TextOf("Page_Prologue"));
        // The prologue has five pictures, Picture0 to Picture4, and the fifth click on Next leads
        // into the battle.
        for (var page = 0; page < 5; page++)
        {
            Assert.True(game.IsShown($"Picture{page}"));
            game.Click("Bt_Event_Next");
        }

        game.WaitUntil(() => game.IsShown("Tab_Hero"), 1.1);

        game.Relaunch();
        game.WaitUntil(() => game.IsShown("Logo/Notice") || game.IsShown("Login"));
        game.Click("Bt_GameStart");
        // Waits for any scene but the title, so that a detour through another scene fails the next
        // assertion instead of being waited out.
        game.WaitUntil(() => Scene.Name != "Title", 1.1);
        Assert.Equal("InGame", Scene.Name);
    }

    // The battle's first frame needs nothing decoded after the title, and the title leaves the other fields alone.
    [Fact]
    public void The_title_asks_ahead_for_all_that_the_battle_shows_first_and_for_no_other_field()
    {
        HashSet<string> asked = [];
        // The hook is in place from the launch on, so it sees the requests made while the driver
        // passes the title on its way to battle.
        using var game = GameDriver.InBattle(adjustHost: host => host with { LoadSheets = AskedAtTheTitle });

        var list = new DrawList();
        App.Draw(list);
        // Commands without a sheet have null here, which OfType drops.
        var drawn = list.Commands.Select(command => command.Sheet).OfType<string>().ToHashSet();
        var field = Scene.FindFirst<BackgroundMgr>()!.Shown;
        // Count is the end marker of the enum, not a field, and is left out before the catalog is
        // asked for its sky.
        var otherFields = Enum.GetValues<OptionBase.BackThema>().Where(theme => theme is not OptionBase.BackThema.Count)
            .Where(theme => theme != field).Select(theme => SpriteCatalog.All[$"Place/{theme}/Sky"].Sheet);

        // Keeps the subset check below from passing on an empty frame.
        Assert.Contains(SpriteCatalog.All[$"Place/{field}/Sky"].Sheet, drawn);
        // The superset comes first in Assert.Subset: what was drawn must lie within what was asked
        // for.
        Assert.Subset(asked, drawn);
        Assert.Empty(asked.Intersect(otherFields));

        // Requests made in other scenes are not recorded, so a sheet first asked for in battle is
        // missing from the set and fails the test.
        bool AskedAtTheTitle(IReadOnlyCollection<string> sheets)
        {
            if (ScenePaths.IsIn(SceneLevel.Title))
            {
                asked.UnionWith(sheets);
            }

            return true;
        }
    }

    [Fact]
    public void Back_skips_the_prologue()
    {
        using var game = new GameDriver();
        game.ReachTitle();
        game.Click("Bt_GameStart");
        game.WaitUntil(() => game.IsShown("Page_Prologue"));

        // Two presses of Back, half a second apart, stand in for the five clicks on Next.
        game.Back();
        game.Wait(0.5);
        game.Back();

        game.WaitUntil(() => Scene.Name == "InGame", 0.6);
    }

    [Fact]
    public void Quitting_at_any_stage_of_the_start_changes_no_progress()
    {
        using var game = GameDriver.InBattle(gold: 77);
        game.Relaunch(TimeSpan.FromHours(1));
        // Read after the relaunch, so the comparison starts from the save as the last session left
        // it. Comparing raw bytes also catches a save that was rewritten with the same progress
        // but a new time.
        var before = File.ReadAllBytes(SavePath(game));

        // Each stage is reached from a fresh launch, because the loop relaunches after each. They
        // run from the first step through the loading marks 30, 70 and 100 to 0.9 seconds after
        // the start button, while the title is still being left.
        Action[] stages =
        [
            () => game.Step(),
            () => game.WaitUntil(() => Scene.Name == "Logo"),
            () => game.WaitUntil(() => Device.Get_Progress() == 30),
            () => game.WaitUntil(() => Device.Get_Progress() == 70),
            () => game.WaitUntil(() => Device.Get_Progress() == 100),
            game.ReachTitle,
            () =>
            {
                game.ReachTitle();
                game.Click("Bt_GameStart");
                game.Wait(0.9);
            },
        ];
        foreach (var reach in stages)
        {
            reach();
            game.Relaunch();
            Assert.Equal(before, File.ReadAllBytes(SavePath(game)));
        }

        // An hour at the first fight pays about a hundred; a restamped save would pay the minimum of 5.
        game.ReachTitle();
        Assert.InRange(UserBundle.Get_ReConnectCoin(), 50, 110);
    }

    [Fact]
    public void Quitting_in_the_prologue_leaves_the_new_game_as_it_was_written()
    {
        using var game = new GameDriver();
        game.ReachTitle();
        // ReadAllBytes throws when there is no file, so the new game has to be written by the time
        // the title is reached.
        var before = File.ReadAllBytes(SavePath(game));
        game.Click("Bt_GameStart");
        game.WaitUntil(() => game.IsShown("Page_Prologue"));

        game.Relaunch();

        Assert.Equal(before, File.ReadAllBytes(SavePath(game)));
    }

    [Fact]
    public void Lost_preferences_bring_the_prologue_back_but_keep_the_save()
    {
        using var game = GameDriver.InBattle(gold: 77);
        game.Relaunch();
        // The mark for a prologue already seen lives in the preferences, apart from the save that
        // holds the gold.
        File.Delete(Path.Combine(game.DataDir, Prefs.FileName));

        game.ReachTitle();

        Assert.Equal((77, false), (game.Gold, IntroBundle.Get_isShow()));
    }

    [Fact]
    public void A_save_that_has_gone_starts_a_new_game_on_disk_though_the_preference_says_played()
    {
        using var game = GameDriver.InBattle(gold: 77);
        game.Relaunch(TimeSpan.FromHours(1));
        File.Delete(SavePath(game));
        // The backup has to go too, or it would take over as it does for a damaged save.
        File.Delete(SavePath(game) + ".backup");

        game.ReachTitle();
        // Taken before the battle is entered, since a later save could create the file as well.
        var isWrittenAtOnce = File.Exists(SavePath(game));
        game.EnterGame();

        Assert.Equal((true, 0, 1), (isWrittenAtOnce, game.Gold, game.Roster.Count));
        // The hour away counts for nothing: with the old save gone there is no return to reward,
        // though the prologue still counts as seen.
        Assert.Equal((true, false), (IntroBundle.Get_isShow(), UserBundle.Get_IsReConnect()));
        Assert.True(game.IsShown("Tab_Hero"));
    }

    [Fact]
    public void A_damaged_save_is_announced_once_and_play_goes_on_from_the_backup()
    {
        using var game = GameDriver.InBattle(gold: 77);
        game.Relaunch();
        // Spoils the main file and leaves the backup, from which the 77 gold must come.
        File.WriteAllText(SavePath(game), "scribble");
        game.AllowError("Load Failed");

        game.ReachTitle();
        Assert.Contains("the backup took over", game.TextOf("Pop_Message"));
        game.Click("Pop_Message/Ok");
        game.EnterGame();

        Assert.Equal((77, false), (game.Gold, game.IsShown("Pop_Message")));
    }

    [Fact]
    public void A_lost_key_is_named_in_the_notice_with_the_old_save_which_its_return_brings_back()
    {
        using var game = GameDriver.InBattle(gold: 77);
        game.Relaunch();
        var keyPath = Path.Combine(game.DataDir, SaveCipher.KeyFileName);
        // Kept in memory so that the same key can be put back later; a new one would not open the
        // old save.
        var key = File.ReadAllText(keyPath);
        File.Delete(keyPath);
        game.AllowError("Load Failed");

        game.ReachTitle();
        var notice = game.TextOf("Pop_Message");
        game.Click("Pop_Message/Ok");
        game.EnterGame();
        // Without the key the game starts anew, and the unreadable save is moved to a name ending
        // in .unreadable-1 instead of being overwritten.
        Assert.Equal(0, game.Gold);
        var setAside = Path.GetFullPath(SavePath(game) + ".unreadable-1");
        // The name is spelled out instead of taken from KeyFileName, so the test holds on to the
        // words that the player reads.
        Assert.Contains("save.key", notice);
        Assert.Contains($"{Path.GetDirectoryName(setAside)}\n", notice);
        Assert.Contains(Path.GetFileName(setAside), notice);

        // What the notice asks of the player.
        game.Relaunch();
        File.WriteAllText(keyPath, key);
        // The new game has written a save of its own under this name by now, hence the overwrite.
        File.Move(setAside, SavePath(game), overwrite: true);
        game.ReachTitle();

        Assert.Equal((77, false), (game.Gold, game.IsShown("Pop_Message")));
    }

    [Fact]
    public void A_notice_that_is_swept_away_unread_comes_back()
    {
        using var game = GameDriver.InBattle();
        var dismissals = 0;
        game.Get<NoticeMgr>().Post(new Notice("Info", "Title", "News") { Dismissed = () => dismissals++ });
        game.Step();

        // Going to the battle closes the open page without an answer from the player. That must
        // not count as a dismissal: the notice returns, and Back then raises the count to exactly
        // 1.
        game.Get<CanvasMgr>().Goto_InGame();
        game.Step(3);
        Assert.Contains("News", game.TextOf("Pop_Message"));
        game.Back();
        game.Step(3);

        Assert.Equal((1, false), (dismissals, game.Pages.Get_isPageOpen()));
    }

    [Fact]
    public void A_notice_shows_the_folder_that_it_names_as_it_is()
    {
        using var game = GameDriver.InBattle();
        // The folder holds a backslash followed by n. If the notice turned such pairs into line
        // breaks, the path would come out torn, while the real line break before it has to stay.
        const string folder = @"C:\Users\nina\AppData\Roaming\Tapward";
        game.Get<NoticeMgr>().Post(new Notice("Info", "Title", $"Saved in\n{folder}"));
        game.Step(3);

        Assert.Contains($"Saved in\n{folder}", game.TextOf("Pop_Message"));
    }

    [Fact]
    public void A_refused_permission_holds_the_start_until_it_is_granted_in_the_settings()
    {
        var device = new GuardedDevice();
        using var game = new GameDriver(host => host with { Services = [device] });
        game.Wait(1);

        game.Click("Bt_RquestNotice_Close");
        game.Click("Bt_RquestNoticeError_Set");
        Assert.Contains("may not ask again", game.TextOf("Notice"));
        // A further second shows that the start really waits, and does not go on by itself after
        // the refusal.
        game.Wait(1);
        Assert.Equal("Init", Scene.Name);

        // Regaining the focus stands for the player coming back from the settings, which is when
        // the permission is looked at again.
        App.SetFocused(true);
        game.WaitUntil(() => Scene.Name == "Logo", 0.6);
    }

    [Fact]
    public void A_reset_wipes_the_progress_for_good_behind_a_bar_of_four_seconds()
    {
        using var game = GameDriver.InBattle(gold: 77);
        game.Pages.PageOpen<Pop_Check_Reset>();
        game.Click("Pop_Check_Reset/Cancel");
        Assert.Equal(77, game.Gold);

        game.Pages.PageOpen<Pop_Check_Reset>();
        game.Click("Bt_Event_Reset");
        game.Wait(2);
        // Back is pressed halfway through the bar and must not stop it: 2 seconds have passed, and
        // the battle has to come within another 2.1.
        game.Back();
        Assert.Contains("51 %", game.TextOf("Page_Loading_Coroutine"));
        game.WaitUntil(() => Scene.Name == "InGame", 2.1);
        game.Restart(crash: true);

        Assert.Equal(0, game.Gold);
    }

    [Fact]
    public void A_rollback_is_on_disk_before_its_bar_has_filled()
    {
        using var game = GameDriver.InBattle(gold: 77);

        game.Get<CanvasMgr>().Goto_Rollback();
        // One second is well short of a filled bar, so a rollback that was written at its end
        // would be lost by this restart.
        game.Wait(1);
        game.Restart(crash: true);

        Assert.Equal((0, 1), (game.Gold, UserBundle.Get_RollBackCount()));
    }

    /// <summary>
    /// The backup and the save that was set aside add their endings to this full name, after
    /// .bytes.
    /// </summary>
    private static string SavePath(GameDriver game) => Path.Combine(game.DataDir, UserSaveData.FileName + ".bytes");
}
