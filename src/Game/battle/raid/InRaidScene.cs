namespace Tapward.Battle.Raid;

/// <summary>The raid scene: an arena seen from close by, its controller and its HUD.</summary>
public static class InRaidScene
{
    public const string CameraPath = "RaidMapMgr/CameraGame";

    [Scene(nameof(SceneLevel.InRaid))]
    public static Node[] Build()
    {
        // Puts the hero on the left of the arena's ring and leaves the rest of it to the boss.
        var camera = new Camera { Origin = new(-310, 850), PixelsPerUnit = new(36, 62, 73), Zoom = 1.4f };
        var backdrop = Kit.Picture("Place/Raid").InFront(Depth.Scenery).Scaled(1 / camera.Zoom);
        backdrop.LocalPosition = camera.Unproject(Vector2.Zero);
        return
        [
            CanvasMgr.Template(SceneLevel.InRaid, Kit.Stack(GameUI_Raid.Template()).Named("Panel_InRaid")),
            new Node("RaidMapMgr").With(
                new Node("CameraGame").Having(camera),
                new Node("Floor") { Tag = Tags.Floor }.Having(new Collider { IsFloor = true }),
                backdrop),
            FxCanvas.Template(),
            new Node(ScenePaths.Raid).Having(new RaidMgr()),
            DeviceMgr.Template(),
        ];
    }
}
