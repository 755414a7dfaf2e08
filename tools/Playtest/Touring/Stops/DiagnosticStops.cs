/*
 * Opens developer screens one after another in a single battle, through OpenUnlisted since no
 * button is clicked to reach them. The server screen is a scene of its own, so it comes last and
 * replaces the battle.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>The developers' screens, which no player reaches.</summary>
public static class DiagnosticStops
{
    [Stop]
    public static void Screens(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.OpenUnlisted(Pop_HeroView3D.Template(HeroType.Kuro)).Require<Pop_HeroView3D>().Set_Info(12, "Kuro");
        photo.Shoot("hero");
        // Drags 180 to the left, to show the model from another side.
        game.Drag(new(460, 500), new(280, 500));
        photo.Shoot("hero-turned");
        game.OpenUnlisted(Pop_EnemyView3D.Template(default)).Require<Pop_EnemyView3D>()
            .Set_Info(3, default(EnemyType).ToString(), 1.5f);
        photo.Shoot("enemy");
        game.OpenUnlisted(Page_AttendanceReward.Template(), new Page_AttendanceReward.OptionData());
        photo.Shoot("attendance");
        game.OpenUnlisted(Init_Test.Template().Having(new PageBase()));
        photo.Shoot("language");
        // The scene has to be registered before Load can find it by the same name.
        Scene.Register(nameof(NetTest), () => NetTest.Build("tester"));
        Scene.Load(nameof(NetTest));
        photo.ShootAfter(game, "server");
    }
}
