/*
 * Covers the tools for developers: test buttons, a forced language, timed nodes and the debug
 * output. Pages outside the normal navigation are opened with OpenUnlisted, and loose components
 * are added to the scene. The results are read from the screen, the log or the save data.
 */
namespace Tapward.Tests.Pages;

public sealed class DiagnosticsTests
{
    [Fact]
    public void The_developers_buttons_open_what_they_name()
    {
        using var game = GameDriver.InBattle();
        var holder = Scene.Add(new Node());
        // A blank name must open nothing. The same button is given a real name further down.
        var button = holder.Add(new Test_Button { openPrefabName = " " });
        button.Bt_Event_TestButton();
        Assert.False(game.Pages.Get_IsOpen_Page());

        holder.Add<Bt_Test>().Bt_Tuto();
        Assert.True(game.IsShown("Page_Tutorial"));

        button.openPrefabName = nameof(Pop_LessCoin);
        button.Bt_Event_TestButton();
        // Assert.Single also requires that the tutorial shown before is not among the open pages.
        Assert.IsType<Pop_LessCoin>(Assert.Single(game.Pages.OpenPages));
    }

    [Fact]
    public void A_forced_language_outlasts_the_start_up()
    {
        using var game = GameDriver.InBattle();
        game.OpenUnlisted(Init_Test.Template().Having(new PageBase()));

        game.Click("Bt_Event_Korean");
        // Choosing a language leads back through the start-up, which must not replace the choice
        // by the time the title is reached.
        game.WaitUntil(() => ScenePaths.IsIn(SceneLevel.Title));

        Assert.Equal("확인", TextId.Ok.Text());
    }

    [Fact]
    public void Timers_run_from_the_first_appearance()
    {
        using var game = GameDriver.InBattle();
        var doomed = Scene.Add(new Node().Having(new FTSL_DeadTime { deadTime = 2 }, new FrameRate()));
        var page = game.OpenUnlisted(Kit.Popup<Page_AutoClose>("", _ => []));
        // Opening the page a second time must not start its timer anew. Both the page and the node
        // outlive the wait of 0.9 seconds and are gone after 0.2 more.
        game.OpenUnlisted(page);

        game.Wait(0.9);
        Assert.True(page.IsActive && doomed.IsAlive());
        game.Wait(0.2);
        Assert.False(page.IsActive || doomed.IsAlive());
        Assert.Equal(60, App.TargetFrameRate);
    }

    [Fact]
    public void The_checks_write_their_lines()
    {
        // The 500 gold makes the 0 at the end visible as a change to the save data.
        using var game = GameDriver.InBattle(gold: 500);
        var holder = Scene.Add(new Node());
        holder.Add(new LogTest { temp = 1.01 }).btTest();
        game.OpenUnlisted(Page_AttendanceReward.Template(), new Page_AttendanceReward.OptionData { idx = "day 3" });
        Pop_HeroView3D.Debug_HeroData(game.Roster[0]);
        Pop_EnemyView3D.Debug_EnemyData(new() { size = 1.5f });
        game.OpenUnlisted(Pop_EnemyView3D.Template(default)).Require<Pop_EnemyView3D>().Set_Info(3, "Bob", 1.5f);
        holder.Add<SaveLoadTest>().Start1();

        Assert.Contains("Lv 3\nNAME : Bob\nSize : 1.5", game.TextOf("Pop_EnemyView3D"));
        Assert.All(
            [
                "7 ? <color=red>1<", "8 ? <color=red>2<", "400 ? <color=yellow>53<", "day 3", "/lv 1/warType Melee",
                "크기 = 1.5", "HeroBaseTable Data Count [ 20 ]", "Bullet Speed [ 14 ]",
            ],
            line => Assert.True(game.Logged(line), line));
        Assert.Equal(0, GameDataManager.instance.userSaveData.goldCoin);
    }
}
