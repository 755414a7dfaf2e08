namespace Tapward.Battle.Taps;

/// <summary>Holds the damage numbers in front of the whole field, and keeps them from covering each other.</summary>
public sealed class FxCanvas : Component
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const float FirstColumnLimit = 6.1f;

    // Pixels a second, as in the clips of the tap numbers.
    private const float RiseSpeed = 200;

    private readonly List<Fx_HitPoint> tower = [];
    private int crewNumbers;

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

    /// <summary>A whole crew hits one spot, so its numbers take turns at the places behind that spot.</summary>
    public Vector3 NextCrewPlace(Vector3 impact)
    {
        crewNumbers = (crewNumbers + 1) % (Columns * Rows);
        var firstColumn = MathF.Min(impact.Z + 0.9f, FirstColumnLimit);
        return new Vector3(2, 0.9f - (0.5f * (crewNumbers % Rows)), firstColumn + (0.8f * (crewNumbers % Columns)));
    }
}
