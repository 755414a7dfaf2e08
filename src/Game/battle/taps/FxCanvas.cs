namespace Tapward.Battle.Taps;

/// <summary>Holds the damage numbers in front of the whole field, and keeps them from covering each other.</summary>
public sealed class FxCanvas : Component
{
    private const int CrewColumns = 3;
    private const int CrewRows = 5;
    private const float CrewNumberSeconds = 0.6f;

    // Pixels a second, as in the clips of the tap numbers.
    private const float RiseSpeed = 200;

    private readonly List<Fx_HitPoint> tower = [];
    private readonly double[] freeFrom = new double[CrewColumns * CrewRows];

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

    /// <summary>A whole crew hits one spot, so each number takes the nearest free place of a grid behind it.</summary>
    public Vector3 NextCrewPlace(Vector3 impact)
    {
        var cell = Enumerable.Range(0, freeFrom.Length)
            .MinBy(i => (Math.Max(Time.Now, freeFrom[i]), Vector3.DistanceSquared(CrewPlace(i), impact)));
        freeFrom[cell] = Time.Now + CrewNumberSeconds;
        return CrewPlace(cell);
    }

    private static Vector3 CrewPlace(int cell) => new(cell % CrewRows, 0.6f, 6.05f + (0.9f * (cell / CrewRows)));
}
