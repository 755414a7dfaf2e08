namespace Tapward.Battle.Taps;

/// <summary>Holds the damage numbers in front of the whole field, and keeps them from covering each other.</summary>
public sealed class FxCanvas : Component
{
    // The crew's numbers stand in a column past the back of the pack, under the buff icons, one to a line.
    private const int CrewPlaces = 8;
    private const float CrewLineHeight = 24;
    private const float CrewNumberWidth = 88;
    private static readonly Vector2 FirstCrewPlace = new(668, 336);

    // Pixels a second, as in the clips of the tap numbers.
    private const float RiseSpeed = 200;

    private readonly List<Fx_HitPoint> tower = [];
    private readonly Fx_HitPoint?[] crewHolders = new Fx_HitPoint?[CrewPlaces];

    public static Node Template() => Kit.Part<FxCanvas>(_ => new Node().InFront(Depth.Numbers));

    public Fx_HitPoint AddNumber(string template) =>
        FieldPrefabs.Pooled(PathJ.HitPoint + template, Node).Require<Fx_HitPoint>();

    /// <summary>Hurries the earlier tap numbers on, until each stands a line above the one that followed it.</summary>
    public void MakeRoomFor(Fx_HitPoint newest)
    {
        tower.RemoveAll(number => number == newest || !number.IsRunning || number.Motion.IsDone);
        tower.Insert(0, newest);
        for (var i = 1; i < tower.Count; i++)
        {
            var (above, below) = (tower[i], tower[i - 1]);
            var line = (above.LineHeight + below.LineHeight) / 2;
            above.Motion.Elapsed = MathF.Max(above.Motion.Elapsed, below.Motion.Elapsed + (line / RiseSpeed));
        }
    }

    /// <summary>
    /// A whole crew hits one spot, so each number takes the free line of the column nearest its blow. While every line
    /// is taken, or lies in the path of the player's own numbers, the blow shows none.
    /// </summary>
    public Vector3? NextCrewPlace(Fx_HitPoint number, Vector3 impact)
    {
        var camera = Scene.FindFirst<Camera>()!;
        var paths = tower.Where(IsShowing).Select(tap => PathOf(camera, tap)).ToList();
        var free = Enumerable.Range(0, CrewPlaces)
            .Where(line => crewHolders[line] is not { } holder || holder == number || !IsShowing(holder))
            .Where(line => !paths.Any(path => !path.Intersect(CrewBox(line)).IsEmpty))
            .ToList();
        if (free.Count == 0)
        {
            return null;
        }

        var chosen = free.MinBy(line => MathF.Abs(CrewBox(line).Center.Y - camera.Project(impact).Y));

        if (Array.IndexOf(crewHolders, number) is >= 0 and var old)
        {
            crewHolders[old] = null;
        }

        crewHolders[chosen] = number;
        return camera.Unproject(CrewBox(chosen).Center);
    }

    private static bool IsShowing(Fx_HitPoint number) => number.IsRunning && !number.Motion.IsDone;

    private static Rect CrewBox(int line) => new(
        FirstCrewPlace.X - (CrewNumberWidth / 2),
        FirstCrewPlace.Y + (line * CrewLineHeight) - (CrewLineHeight / 2),
        CrewNumberWidth,
        CrewLineHeight);

    // A tap's number rises from the target's head to the top, and the next one will follow it.
    private static Rect PathOf(Camera camera, Fx_HitPoint tap)
    {
        var box = camera.ScreenBounds(
            tap.txt_hitPoint.Node,
            Rect.Centered(new Vector2(tap.txt_hitPoint.NaturalWidth(), tap.LineHeight)));
        var start = box.Bottom + (tap.Motion.Elapsed * RiseSpeed);
        return new Rect(box.X, 0, box.Width, start);
    }
}
