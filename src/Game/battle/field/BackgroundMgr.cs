/*
 * Keeps the field's scenery in one theme and moves it during a run into a new stage. Waking
 * applies the first theme, and starting records where each row's pieces stand, which Slide needs
 * before the first frame. Each frame then shifts the three rows while GameMgr reports scrolling;
 * the sky and the ground block stay put.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Battle.Field;

/// <summary>Dresses the field in its theme, and scrolls it while the heroes run into a new stage.</summary>
public sealed partial class BackgroundMgr : Component
{
    public const int treeLength = 3;
    private const float ThemeFadeSeconds = 0.9f;

    /// <summary>The ground's colour, by <see cref="BackThema"/>.</summary>
    public readonly Color[] colorAry = Init_Ground();

    public Image imgGround = null!;
    public float speedMove = 1.1f;
    public Area_BackThema sky = null!;
    public List<Area_BackThema> treeListTop = [];
    public List<Area_BackThema> treeListBot = [];
    public List<Area_BackThema> laneList = [];
    public List<Vector3> treePos_Top = [];
    public List<Vector3> treePos_Bot = [];
    public LoadMgr loadMgr = null!;

    private List<Vector3> lanePos = [];

    public BackThema? Shown { get; private set; }

    public void Set_BackTheme(BackThema theme)
    {
        if (theme == Shown)
        {
            return;
        }

        if (Shown is not null)
        {
            // Has to run before the colour and pictures change, since it copies the look that is
            // still showing. The first theme has nothing to fade from.
            FadeOutOldLook();
        }

        Shown = theme;
        imgGround.Color = colorAry[(int)theme];
        foreach (var piece in treeListTop.Concat(treeListBot).Concat(laneList).Append(sky))
        {
            piece.Set_BackThema(theme);
        }
    }

    public void Init_Tree() =>
        (treePos_Top, treePos_Bot, lanePos) = (PlacesOf(treeListTop), PlacesOf(treeListBot), PlacesOf(laneList));

    public void Connection() => ScenePaths.Connect(ref loadMgr, ScenePaths.Loader, ScenePaths.Missing(nameof(loadMgr)));

    public void Update_Move()
    {
        // A reward that is waiting halts the scenery, as an open scenario does.
        var isRewardWaiting = loadMgr.tapjoyMgr.Get_IsTapjoyEarned() || UserBundle.Get_IsReConnect();
        if (!GameMgr.IsScrolling || ScenarioBundle.Get_isOpen() || isRewardWaiting)
        {
            return;
        }

        Slide(treeListTop, treePos_Top, speedMove);
        Slide(treeListBot, treePos_Bot, speedMove);

        // The lane keeps pace with the enemies who stand on it.
        Slide(laneList, lanePos, WaveMgr.packSpeed.Length());
    }

    protected override void OnWake() => Set_BackTheme(InfoJ.Get_BackTheme(0));

    protected override void OnStart()
    {
        Init_Tree();
        Connection();
    }

    protected override void OnFrame() => Update_Move();

    private static Color[] Init_Ground() =>
    [
        .. new[]
        {
            0x3d4f66, 0x4e3056, 0xe49b57, 0xc8bf3c, 0xb6db19, 0x9db631, 0xc3bea3, 0x304067, 0x664f6d, 0x684e47,
            0xdb9b5f, 0x83b112, 0x83642f, 0x0399b1, 0x546442, 0x7d9e4d, 0x286e77, 0xe49b57, 0xd0f3f7, 0xd0f3f7,
        }.Select(Color.Hex),
    ];

    private static List<Vector3> PlacesOf(List<Area_BackThema> row) => row.ConvertAll(piece => piece.Node.Position);

    // Each piece slides onto its neighbour's place and then all jump back, which looks endless.
    private static void Slide(List<Area_BackThema> row, List<Vector3> places, float speed)
    {
        // Piece 0 waits at the left while piece 1 moves onto its place and piece 2 onto piece 1's.
        for (var i = 1; i < treeLength; i++)
        {
            row[i].Node.Position = row[i].Node.Position.MoveTowards(places[i - 1], speed * Time.Delta);
        }

        // Testing one piece is enough because the places are evenly spaced and the speed is
        // shared; MoveTowards lands exactly on the goal, so the test does succeed.
        if (row[1].Node.Position.IsAt(places[0]))
        {
            for (var i = 0; i < treeLength; i++)
            {
                row[i].Node.Position = places[i];
            }
        }
    }

    private void FadeOutOldLook()
    {
        // The copies hang under a node of their own, in front of the new scenery and behind the
        // figures, so the new theme appears through them as they fade.
        var old = new Node("OldScenery").InFront(Depth.OldScenery);
        foreach (var (layer, image) in Node.GetAll<Image>().Index())
        {
            // The image's index becomes its sort order, which keeps the layers stacked as they
            // were found.
            var copy = new Node { LocalPosition = image.Node.Position, Size = image.Node.Size, SortOrder = layer };
            old.With(copy.Having(new Image(image.SpriteName) { Color = image.Color }));
        }

        // Equal times leave no delay: the fade starts at once and the copies are destroyed after
        // 0.9 seconds.
        Fading.Out(Scene.Add(old), ThemeFadeSeconds, ThemeFadeSeconds);
    }
}
