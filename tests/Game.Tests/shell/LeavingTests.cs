/*
 * Follows the ways out of the game, which are the back key, the quit question, minimising, closing
 * the window and a crash, and checks what has been saved or paid afterwards. A test moves the
 * clock or grants a reward, leaves in one of these ways, and reads the bundles after a restart.
 * Restarting with crash: true shows what was saved before that moment, while a plain restart also
 * includes what closing the window banks.
 */
namespace Tapward.Tests.Shell;

/// <summary>The back key, and what closing the window banks.</summary>
public sealed class LeavingTests
{
    [Fact]
    public void Back_closes_what_is_open_and_otherwise_asks_to_quit()
    {
        using var game = GameDriver.InBattle();
        game.Click("Tab_Hero");
        game.Pages.PageOpen<Pop_Check_Reset>();

        // E works as a back key here: one press leaves neither the question nor the Hero tab open.
        game.PressKey(Key.E);
        Assert.Equal((false, false), (game.Pages.Get_IsOpen_Page(), game.Pages.Get_IsOpen_BotPop()));

        game.Back();
        game.Click("Pop_Check_Escape/Cancel");
        Assert.False(App.QuitRequested);
        game.Back();
        game.Click("Bt_Event_Quit");
        Assert.True(App.QuitRequested);
    }

    // A folder where the temporary file belongs fails every write, as a full or locked disk does.
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void The_quit_question_tells_of_a_failing_save_until_one_goes_through(string language)
    {
        using var game = GameDriver.InBattle(adjustHost: host => host with { SystemLanguage = language });
        game.AllowError("Save Failed");
        var save = GameDataManager.instance.userSaveData;
        var obstacle = new DirectoryInfo(save.getPath + ".tmp");

        // The rounds run failing, working, failing. The third must tell of the failure again, so a
        // save that goes through has to end the silence that follows an earlier warning.
        obstacle.Create();
        var failing = AskToQuit();
        obstacle.Delete();
        var recovered = AskToQuit();
        obstacle.Create();
        var failingAgain = AskToQuit();

        var promise = TextId.QuitPromise.Text();
        Assert.Equal((true, false), (failing.IsTold, failing.Question.Contains(promise)));
        // While saving fails, the question names the folder of the save in place of the promise.
        Assert.Contains(Path.GetDirectoryName(Path.GetFullPath(save.getPath))!, failing.Question);
        Assert.Equal((false, true), (recovered.IsTold, recovered.Question.Contains(promise)));
        Assert.Equal((true, false), (failingAgain.IsTold, failingAgain.Question.Contains(promise)));

        // The question's own save is the one that fails or goes through.
        (string Question, bool IsTold) AskToQuit()
        {
            game.Back();
            game.Wait(0.5);
            var question = game.TextOf("Pop_Check_Escape");
            var isTold = game.IsShown(nameof(Pop_Message))
                && game.TextOf(nameof(Pop_Message)).Contains(SaveNotice.WriteFailed.Text());
            // The notice is dismissed before the question is cancelled, so the next round starts
            // with neither on screen and reads only its own result.
            if (isTold)
            {
                game.Click("Pop_Message/Ok");
            }

            game.Click("Pop_Check_Escape/Cancel");
            return (question, isTold);
        }
    }

    [Fact]
    public void E_is_a_letter_while_a_text_field_has_the_focus()
    {
        using var game = GameDriver.InBattle();
        game.Pages.PageOpen<Pop_Check_Reset>();
        game.Find("Pop_Check_Reset").With(Kit.TextBox("", 9).Width(200));
        game.Click("TextBox");

        // The same key closes this popup when no field has the focus, so the popup staying open
        // shows that the text box took the press.
        game.PressKey(Key.E);

        Assert.True(game.IsShown("Pop_Check_Reset"));
    }

    [Fact]
    public void Play_time_is_banked_once_by_the_quit_question_and_by_closing_the_window()
    {
        using var game = GameDriver.InBattle();
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Back();
        game.Restart(crash: true);
        Assert.Equal(10, (int)TimeSpan.FromTicks(UserBundle.Get_PlayTime()).TotalMinutes);

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Back();
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        // The second question banks 5 minutes and closing the window adds only the 2 since then,
        // which makes 10 + 5 + 2 = 17. Banking the 5 twice would give 22, and counting the hour
        // away would give 77.
        game.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal(17, (int)TimeSpan.FromTicks(UserBundle.Get_PlayTime()).TotalMinutes);
    }

    [Fact]
    public void Minimising_saves_with_the_play_time_and_restoring_writes_nothing()
    {
        using var game = GameDriver.InBattle();
        var save = Path.Combine(game.DataDir, UserSaveData.FileName + ".bytes");
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        App.SetPaused(true);
        game.Step();
        var minimised = File.ReadAllBytes(save);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        App.SetPaused(false);
        game.Step();
        // Comparing the whole file catches a write of any kind on restoring, and the crash below
        // then finds the 10 minutes banked on minimising, without the minute that followed.
        Assert.Equal(minimised, File.ReadAllBytes(save));
        game.Restart(crash: true);

        Assert.Equal(10, (int)TimeSpan.FromTicks(UserBundle.Get_PlayTime()).TotalMinutes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unclaimed_offline_reward_is_paid_once(bool pressesBack)
    {
        using var game = GameDriver.InBattle();
        game.Restart(TimeSpan.FromHours(1), interruptions: true);
        var reward = UserBundle.Get_ReConnectCoin();
        // Back pays the reward at once, and the restart must then add nothing. Without Back the
        // restart itself has to pay it. Both cases therefore end with the same gold.
        if (pressesBack)
        {
            game.Click("Tab_Hero");
            game.Back();
            Assert.Equal(reward, game.Gold);
        }

        game.Restart();

        // The second value guards the first: with a reward of next to nothing, equal amounts would
        // prove little.
        Assert.Equal((reward, true), (game.Gold, reward > 5));
    }

    [Fact]
    public void Crystals_from_offers_and_pushes_add_up_and_are_paid_even_when_quitting_at_the_title()
    {
        var (offers, pushes) = (new LocalOfferwall(), new LocalAnalytics());
        // The lambda assigns both variables again whenever it runs, so they refer to the services
        // of the host built last and not to a host from before a relaunch.
        using var game = GameDriver.InBattle(adjustHost: host =>
            host with { Services = [offers = new LocalOfferwall(), pushes = new LocalAnalytics()] });
        var crystals = UserBundle.Get_CrystalCoin();
        game.Relaunch(TimeSpan.FromHours(1));
        game.WaitUntil(() => Device.Get_Progress() == 100);
        offers.Reward(7);
        game.ReachTitle();
        var reward = UserBundle.Get_ReConnectCoin();

        offers.Reward(30);
        game.Get<FirebaseMgr>().Firebase_Init();
        pushes.Push(("crystalCoin", "500"), ("goldCoin", "10"), ("crystalCoin", "many"));
        game.Step(2);
        game.Restart();

        // The 537 is 7 + 30 from the offers and 500 from the push. The amount "many" is no number
        // and adds nothing, and the pushed goldCoin leaves the gold at the offline reward alone.
        Assert.Equal((crystals + 537, reward), (UserBundle.Get_CrystalCoin(), game.Gold));
    }
}
