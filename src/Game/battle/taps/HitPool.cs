namespace Tapward.Battle.Taps;

/// <summary>Damage numbers with their sparks, made once and shown in turn.</summary>
public sealed class HitPool(FxCanvas canvas, int count, string number, string spark)
{
    private const float ChestHeight = 0.7f;
    private const float HeadHeight = 1.45f;
    private const float SmallNumber = 0.75f;
    private const float BrightSeconds = 0.08f;

    // Blows land a little apart, or quick taps would look like one that flickers.
    private static readonly Vector3[] Scatter = [new(0, 0.2f, -0.16f), new(0, 0, 0), new(0, -0.2f, 0.16f)];

    private readonly (Fx_HitPoint Number, Node Spark)[] entries =
    [
        .. Enumerable.Range(0, count)
            .Select(_ => (canvas.AddNumber(number), FieldPrefabs.Pooled(PathJ.Effect + spark))),
    ];

    /// <summary>The entry that was shown last.</summary>
    public int Cursor { get; private set; }

    /// <summary>Shows a blow on the figure of this size that stands at the position.</summary>
    public void Show(Vector3 feet, double damage, float size = 1)
    {
        // A spark at its brightest gives way to the next, or a held finger would bury the target in them.
        var last = entries[Cursor].Spark;
        if (last.Require<Skeleton>().Elapsed < BrightSeconds)
        {
            last.SetActive(false);
        }

        canvas.MakeRoomFor(Next(feet, damage, size, numberScale: 1));
    }

    /// <summary>Shows one of many blows that fall on a whole pack at once.</summary>
    public void ShowAmongMany(Vector3 feet, double damage) => Next(feet, damage, size: 0.5f, SmallNumber);

    /// <summary>Shows the number and its spark exactly at the place.</summary>
    public void ShowAt(Vector3 place, double damage)
    {
        var entry = Advance();
        entry.Number.Show(place, damage);
        entry.Spark.ReplayAt(place);
    }

    public void HideAll()
    {
        foreach (var entry in entries)
        {
            entry.Number.Node.SetActive(false);
            entry.Spark.SetActive(false);
        }
    }

    private (Fx_HitPoint Number, Node Spark) Advance() => entries[Cursor = (Cursor + 1) % entries.Length];

    private Fx_HitPoint Next(Vector3 feet, double damage, float size, float numberScale)
    {
        var entry = Advance();
        var aside = Scatter[Cursor % Scatter.Length];
        entry.Number.Node.LocalScale = numberScale;
        entry.Number.Show(feet + (aside with { Y = HeadHeight * MathF.Sqrt(size) }), damage);
        entry.Spark.ReplayAt(feet + aside + (Vector3.UnitY * ChestHeight * size));
        return entry.Number;
    }
}
