namespace Tapward.Battle;

/// <summary>The game scene: the field, its controllers and the HUD.</summary>
public static class InGameScene
{
    [Scene(nameof(SceneLevel.InGame))]
    public static Node[] Build() =>
    [
        CanvasMgr.Template(SceneLevel.InGame, Kit.Stack(Kit.Part<GameUI_User>(_ => Kit.Stack().Fill())).Named("Panel_GameUI")),
        new Node(ScenePaths.Controller).Having(new HeroMgr()),
        DeviceMgr.Template(),
    ];
}
