namespace Tapward.Battle;

/// <summary>The game scene: the field, its controllers and the HUD.</summary>
public static class InGameScene
{
    [Scene(nameof(SceneLevel.InGame))]
    public static Node[] Build()
    {
        var taps = new TouchMgr { gameCam = new Camera { Origin = new(24, 385), PixelsPerUnit = new(36, 63, 82) } };
        return
        [
            Hud(),
            new Node("Camera").Having(taps.gameCam),
            new Node("MapMgr").With(
                BackgroundMgr.Template(taps.gameCam),
                new Node("Floor") { Tag = Tags.Floor }.Having(new Collider { IsFloor = true }),
                TargetRing.Template()),
            FxCanvas.Template().As(out taps.fxCanvas),
            new Node(ScenePaths.Controller).Having(new HeroMgr(), new WaveMgr(), taps),
            DeviceMgr.Template(),
        ];
    }

    /// <summary>
    /// Has decoded ahead what the scene shows as it starts: the HUD, the field in its first theme, the crew standing,
    /// and the first pack with its banner. The scene also holds every theme and every hero, and the HUD chests and
    /// icons that come later, far too much to decode ahead.
    /// </summary>
    public static void Prepare() => Pictures.PrepareShown(Preview());

    private static Node[] Preview() =>
    [
        Hud(),
        BackgroundMgr.Preview(WaveMgr.FirstThemes()),
        .. HeroHireBundle.Get_HeroHireData().hero.Select(hero => FieldPrefabs.Load(PathJ.CharHero + hero.prefabName)
            .Build()),
        .. WaveMgr.FirstFight(),
        FieldPrefabs.Load(PathJ.Page + nameof(Game_StageStart)).Build(),
    ];

    private static Node Hud() => CanvasMgr.Template(
        SceneLevel.InGame,
        Kit.Stack(GameUI_Stage.Template(), GameUI_Enemy.Template(), GameUI_User.Template()).Named("Panel_GameUI"));
}
