namespace Tapward.Battle.Taps;

/// <summary>Damage numbers with their sparks, made once and shown in turn.</summary>
public sealed class HitPool
{
    private const float ChestHeight = 0.75f;
    private const float HeadHeight = 1.15f;

    // Each blow lands beside the one before, so that quick taps can still be read.
    private static readonly Vector3[] Scatter = [new(0, 0.1f, -0.7f), new(0, 0, 0), new(0, 0.2f, 0.75f)];

    private readonly (Fx_HitPoint Number, Node Spark)[] entries;

    public HitPool(FxCanvas canvas, int size, string number, string spark) => entries =
    [
        .. Enumerable.Range(0, size).Select(_ => (canvas.AddNumber(number), FieldPrefabs.Pooled(PathJ.Effect + spark))),
    ];

    /// <summary>The entry that was shown last.</summary>
    public int Cursor { get; private set; }

    /// <summary>Shows a blow on the figure of this size that stands at the position.</summary>
    public void Show(Vector3 feet, double damage, float size = 1)
    {
        Cursor = (Cursor + 1) % entries.Length;
        var (number, spark) = entries[Cursor];
        var aside = Scatter[Cursor % Scatter.Length];
        number.Show(feet + aside + (Vector3.UnitY * HeadHeight * size), damage);
        spark.ReplayAt(feet + (aside / 5) + (Vector3.UnitY * ChestHeight * size));
    }

    public void HideAll()
    {
        foreach (var (number, spark) in entries)
        {
            number.Node.SetActive(false);
            spark.SetActive(false);
        }
    }
}
