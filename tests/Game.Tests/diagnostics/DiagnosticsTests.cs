/*
 * Exercises the developers' own screens and components inside a running battle, then checks that
 * none of them is part of what the game ships. Each test starts its own GameDriver, adds the
 * component to the scene or opens its page with OpenUnlisted, triggers it, and reads the effect
 * from the driver: open pages, sounds, log lines or page text. The last test works by reflection,
 * building the marked scenes and templates and searching their components.
 */
using System.Reflection;

namespace Tapward.Tests.Diagnostics;

public sealed class DiagnosticsTests
{
    [Fact]
    public void The_developers_buttons_open_what_they_name()
    {
        using var game = GameDriver.InBattle();
        var holder = Scene.Add(new Node());
        var button = holder.Add(new Test_Button());
        holder.Add<Bt_Test>().Bt_Tuto();
        Assert.True(game.IsShown("Page_Tutorial"));

        // Opening the tutorial may have made sounds, which would spoil the count of zero below.
        game.Sounds.Played.Clear();
        foreach (var blank in new[] { "", " " })
        {
            button.openPrefabName = blank;
            button.Bt_Event_TestButton();
        }

        // A blank name must neither open a page, close the tutorial nor click.
        Assert.Equal(("Page_Tutorial", 0), (game.OpenPages, game.Sounds.Played.Count));

        button.openPrefabName = nameof(Pop_LessCoin);
        button.Bt_Event_TestButton();
        Assert.Equal(
            (nameof(Pop_LessCoin), true, "Button_Nomal"),
            (game.OpenPages, game.Pages.Get_isPageOpen(), string.Join(' ', game.Sounds.Played)));
    }

    [Fact]
    public void A_forced_language_outlasts_the_devices_language_step()
    {
        // The device reports Korean, so an English text later on can only come from the forced
        // choice.
        using var game = GameDriver.InBattle(adjustHost: host => host with { SystemLanguage = "Korean" });
        var screen = game.OpenUnlisted(Init_Test.Template().Having(new PageBase())).Require<Init_Test>();
        Assert.True(screen.btKo.IsActive && screen.btEn.IsActive);

        game.Click("Bt_Event_English");
        Assert.False(screen.btKo.ActiveSelf || screen.btEn.ActiveSelf);
        game.Step();
        Assert.Equal(nameof(SceneLevel.Logo), Scene.Name);

        // The first scene asks the device again, as a later start in the same run would.
        Scene.Load(GameApp.FirstScene);
        game.Step(2);
        Assert.Equal((GameApp.FirstScene, "OK"), (Scene.Name, TextId.Ok.Text()));
    }

    [Fact]
    public void Timers_run_from_the_first_appearance()
    {
        using var game = GameDriver.InBattle();
        Assert.Null(App.TargetFrameRate);
        var doomed = Scene.Add(new Node().Having(new FTSL_DeadTime { deadTime = 2 }, new FrameRate()));
        var page = game.OpenUnlisted(Kit.Popup<Page_AutoClose>("", _ => []));
        // A second opening must not restart the countdown. A fresh one is still showing after 1.2
        // seconds, as seen further down, so a restart would leave the page open at the 1.1 second
        // check.
        game.OpenUnlisted(page);

        game.Wait(0.9);
        Assert.True(page.IsActive && doomed.IsAlive());
        game.Wait(0.2);
        Assert.False(page.IsActive || doomed.IsAlive());
        Assert.Equal(60, App.TargetFrameRate);

        // Closed by hand, the page forgets its wait: opened again, it gets two seconds of its own.
        game.OpenUnlisted(page);
        game.Pages.Page_Close(page, isMask: true, isBtShow: true);
        // If the countdown ran on while the page was closed, this second would be missing from the
        // next showing and the page would be gone before the 1.2 second check.
        game.Wait(1);
        game.OpenUnlisted(page);
        game.Wait(1.2);
        Assert.True(page.IsActive);
        game.Wait(0.4);
        Assert.False(page.IsActive);
    }

    [Fact]
    public void A_drag_turns_the_viewers_figure_a_degree_a_pixel_and_past_a_quarter_mirrors_it()
    {
        using var game = GameDriver.InBattle();
        var view = game.OpenUnlisted(Pop_HeroView3D.Template(HeroType.Kuro)).Require<Pop_HeroView3D>().View;
        // Kept in a local so that the figure can still be asked whether it is alive after the
        // viewer has closed.
        var figure = view.obj3D!;

        Turn(30);
        // The picture is mirrored at 30 degrees and not at 130: the sign flips once the turn
        // passes 90.
        Assert.Equal((30f, true), (view.sp3D.Yaw, IsMirrored()));
        Turn(100);
        Assert.Equal((130f, false), (view.sp3D.Yaw, IsMirrored()));

        game.Back();
        Assert.False(figure.IsAlive() || view.cam3D.IsRunning);

        // Dragging to the left raises the yaw, hence the subtraction.
        void Turn(float pixels) => game.Drag(new(500, 500), new(500 - pixels, 500));

        // The viewer's camera draws last.
        bool IsMirrored()
        {
            var picture = new DrawList();
            App.Draw(picture);
            // A negative determinant means that the transform flips the picture over.
            return picture.Commands[^1].Transform.GetDeterminant() < 0;
        }
    }

    [Fact]
    public void The_game_services_buttons_show_a_reported_score_only_after_signing_in()
    {
        using var game = GameDriver.InBattle();
        // Starting from 776, the score that gets reported is 777.
        var buttons = Scene.Add(new Node()).Add(new GPGTest { txtTemp = new Text(), temp = 776 });

        buttons.Event_Active();
        buttons.Event_LeaderBoard();
        game.Step(2);
        Assert.Equal((true, false), (game.Logged("True leaderboard_Stage 777"), game.IsShown("Pop_Records")));

        buttons.Event_Login();
        game.Step(2);
        // Event_Active is not called again, so the 777 on the page was reported before signing in.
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
        holder.Add(new LogTest()).btTest();
        game.OpenUnlisted(Page_AttendanceReward.Template(), new Page_AttendanceReward.OptionData { idx = "day 3" });
        game.Click("Page_AttendanceReward/Ok");
        // Confirming the reward page logs its text and closes it, but pays nothing: the gold stays
        // at 500.
        Assert.Equal((500, ""), (game.Gold, game.OpenPages));
        Pop_HeroView3D.Debug_HeroData(game.Roster[0]);
        Pop_EnemyView3D.Debug_EnemyData(new() { size = 1.5f });
        var viewer = game.OpenUnlisted(Pop_EnemyView3D.Template(default)).Require<Pop_EnemyView3D>();
        viewer.Set_Info(3, "Bob", 1.5f);
        holder.Add<SaveLoadTest>().Start1();

        Assert.Equal("Bob", viewer.txtTitle.Value);
        Assert.Contains("Lv 3\nNAME : Bob\nSize : 1.5", game.TextOf("Pop_EnemyView3D"));
        // Each expected line doubles as the failure message, so a missing one is named.
        Assert.All(
            [
                "7 ? <color=red>1<", "8 ? <color=red>2<", "400 ? <color=yellow>53<", "0 ? <color=yellow>1<",
                "100 ? <color=yellow>0<", "day 3", "/lv 1/warType Melee", "크기 = 1.5",
                "HeroBaseTable Data Count [ 20 ]", "Bullet Speed [ 14 ]",
            ],
            line => Assert.True(game.Logged(line), line));

        // The check leaves a new player's save behind it.
        game.Restart();
        // The battle began with 500 gold, so zero shows that the player's save was replaced.
        Assert.Equal(0, game.Gold);
    }

    [Fact]
    public void Nothing_the_game_ships_holds_a_developers_screen()
    {
        using var game = GameDriver.InBattle();
        var marked = typeof(GameApp).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ResourceAttribute)))
            .ToList();
        Assert.DoesNotContain(marked, method => IsDevelopers(method.DeclaringType!));

        // The builders are invoked without arguments, so a marked method must take none; a scene
        // yields several roots, a prefab a single node.
        var scenes = marked.Where(method => method.IsDefined(typeof(SceneAttribute)))
            .SelectMany(scene => (Node[])scene.Invoke(null, null)!);
        var templates = marked.Where(method => method.IsDefined(typeof(PrefabAttribute)))
            .Select(template => (Node)template.Invoke(null, null)!);
        // ToList builds everything once; the queries above are lazy and would otherwise run again
        // for the count and for the search.
        var shipped = scenes.Concat(templates).Concat(PageBundle.Get_TempAry().Select(page => page.Build())).ToList();
        // Assert.All passes on an empty sequence, so this guards against a search that found
        // nothing to check.
        Assert.True(shipped.Count > 50, $"only {shipped.Count} scene roots and templates");
        // Inactive parts are included, since a hidden developers' component would still ship.
        Assert.All(
            shipped.SelectMany(root => root.GetAll<Component>(includeInactive: true)),
            part => Assert.False(IsDevelopers(part.GetType()), part.Node.Path));

        // Being in Test_Button's namespace is enough to count; NetTest is named separately so that
        // it counts wherever it is declared.
        static bool IsDevelopers(Type type) =>
            type.Namespace == typeof(Test_Button).Namespace || type == typeof(NetTest);
    }
}
