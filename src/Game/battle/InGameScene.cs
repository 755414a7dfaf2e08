namespace Tapward.Battle;

/// <summary>The game scene: the field, its controllers and the HUD.</summary>
public static class InGameScene
{
    [Scene(nameof(SceneLevel.InGame))]
    public static Node[] Build()
    {
        var taps = new TouchMgr { gameCam = new Camera { Origin = new(24, 385), PixelsPerUnit = new(36, 63, 82) } };
        var hud = Kit.Stack(GameUI_Stage.Template(), GameUI_Enemy.Template(), GameUI_User.Template());
        return
        [
            CanvasMgr.Template(SceneLevel.InGame, hud.Named("Panel_GameUI")),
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
}
