namespace Tapward.Battle.Taps;

/// <summary>Holds the damage numbers, in front of the whole field.</summary>
public sealed class FxCanvas : Component
{
    private const int Columns = 3;
    private const int Rows = 4;

    private int crewNumbers;

    public static Node Template() => Kit.Part<FxCanvas>(_ => new Node().InFront(Depth.Numbers));

    public Fx_HitPoint AddNumber(string template) =>
        FieldPrefabs.Pooled(PathJ.HitPoint + template, Node).Require<Fx_HitPoint>();

    /// <summary>A whole crew hits one spot, so its numbers take turns at the places behind that spot.</summary>
    public Vector3 NextCrewPlace(Vector3 impact)
    {
        crewNumbers = (crewNumbers + 1) % (Columns * Rows);
        return impact + new Vector3(0, 0.6f - (0.45f * (crewNumbers % Rows)), 0.7f + (0.9f * (crewNumbers % Columns)));
    }
}
