using System.Diagnostics;

namespace Tapward.Engine.Drawing;

/// <summary>
/// Sheets decoded before their pictures are first drawn, so that nothing pops in. While a scene awaits its pictures
/// the engine does not step it and the host does not draw it, so its first frame is whole and its clocks start then.
/// </summary>
public static class Pictures
{
    // A slow machine must not keep the game from going on: past this it shows what has come in.
    private const double PatienceSeconds = 1;

    private static readonly HashSet<string> Awaited = [];
    private static long awaitedSince;

    /// <summary>True while awaited sheets are still being decoded.</summary>
    public static bool IsHeld
    {
        get
        {
            if (Awaited.Count > 0 && (App.Host.LoadSheets(Awaited) || IsOverdue))
            {
                Awaited.Clear();
            }

            return Awaited.Count > 0;
        }
    }

    private static bool IsOverdue => Stopwatch.GetElapsedTime(awaitedSince).TotalSeconds > PatienceSeconds;

    /// <summary>Holds the game until the pictures of the trees, shown or hidden, are ready to draw.</summary>
    public static void Await(params IEnumerable<Node> trees)
    {
        awaitedSince = Awaited.Count == 0 ? Stopwatch.GetTimestamp() : awaitedSince;
        Awaited.UnionWith(SheetsOf(trees));
    }

    /// <summary>Has the pictures of the trees decoded in the background, for something that comes later.</summary>
    public static void Prepare(params IEnumerable<Node> trees) => App.Host.LoadSheets([.. SheetsOf(trees)]);

    private static IEnumerable<string> SheetsOf(IEnumerable<Node> trees) =>
        trees.SelectMany(tree => tree.GetAll<Graphic>(includeInactive: true)).SelectMany(graphic => graphic.Sheets)
            .Distinct();
}
