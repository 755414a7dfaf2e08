namespace Tapward.Tests.Diagnostics;

public sealed class DiagnosticsTests
{
    [Fact]
    public void The_developers_buttons_open_what_they_name()
    {
        using var game = GameDriver.InBattle();
        var holder = Scene.Add(new Node());
        var button = holder.Add(new Test_Button { openPrefabName = " " });
        button.Bt_Event_TestButton();
        Assert.False(game.Pages.Get_IsOpen_Page());

        holder.Add<Bt_Test>().Bt_Tuto();
        Assert.True(game.IsShown("Page_Tutorial"));

        button.openPrefabName = nameof(Pop_LessCoin);
        button.Bt_Event_TestButton();
        Assert.IsType<Pop_LessCoin>(Assert.Single(game.Pages.OpenPages));
    }

    [Fact]
    public void A_forced_language_outlasts_the_start_up()
    {
        using var game = GameDriver.InBattle();
        game.OpenUnlisted(Init_Test.Template().Having(new PageBase()));

        game.Click("Bt_Event_Korean");
        game.WaitUntil(() => ScenePaths.IsIn(SceneLevel.Title));

        Assert.Equal("확인", TextId.Ok.Text());
    }

    [Fact]
    public void Timers_run_from_the_first_appearance()
    {
        using var game = GameDriver.InBattle();
        var doomed = Scene.Add(new Node().Having(new FTSL_DeadTime { deadTime = 2 }, new FrameRate()));
        var page = game.OpenUnlisted(Kit.Popup<Page_AutoClose>("", _ => []));
        game.OpenUnlisted(page);

        game.Wait(0.9);
        Assert.True(page.IsActive && doomed.IsAlive());
        game.Wait(0.2);
        Assert.False(page.IsActive || doomed.IsAlive());
        Assert.Equal(60, App.TargetFrameRate);
    }

    [Fact]
    public void A_drag_turns_the_viewers_figure_a_degree_a_pixel_and_past_a_quarter_mirrors_it()
    {
        using var game = GameDriver.InBattle();
        var view = game.OpenUnlisted(Pop_HeroView3D.Template(HeroType.Kuro)).Require<Pop_HeroView3D>().View;
        var figure = view.obj3D!;

        Turn(30);
        Assert.Equal((30f, true), (view.sp3D.Yaw, IsMirrored()));
        Turn(100);
        Assert.Equal((130f, false), (view.sp3D.Yaw, IsMirrored()));

        game.Back();
        Assert.False(figure.IsAlive() || view.cam3D.IsRunning);

        void Turn(float pixels) => game.Drag(new(500, 500), new(500 - pixels, 500));

        // The viewer's camera draws last.
        bool IsMirrored()
        {
            var picture = new DrawList();
            App.Draw(picture);
            return picture.Commands[^1].Transform.GetDeterminant() < 0;
        }
    }

    [Fact]
    public void The_game_services_buttons_show_a_reported_score_only_after_signing_in()
    {
        using var game = GameDriver.InBattle();
        var buttons = Scene.Add(new Node()).Add(new GPGTest { txtTemp = new Text(), temp = 776 });

        buttons.Event_Active();
        buttons.Event_LeaderBoard();
        game.Step(2);
        Assert.Equal((true, false), (game.Logged("True leaderboard_Stage 777"), game.IsShown("Pop_Records")));

        buttons.Event_Login();
        game.Step(2);
        buttons.Event_LeaderBoard();
        game.Step(2);
        Assert.Contains("Best stage\n777", game.TextOf("Pop_Records"));
    }

    [Fact]
    public void The_checks_write_their_lines()
    {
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
