namespace Tapward.Engine.Drawing;

/// <summary>
/// Sheets decoded before their pictures are first drawn, so that nothing pops in. While a scene awaits its pictures
/// the engine does not step it and the host does not draw it, so its first frame is whole and its clocks start then.
/// </summary>
public static class Pictures
{
    // A slow machine must not keep the game from going on: past this, by the host's clock, it shows what has come in.
    private const double PatienceSeconds = 1;

    private static readonly HashSet<string> Awaited = [];
    private static long awaitedSince;

    /// <summary>True while awaited sheets are still being decoded.</summary>
    /// <remarks>
    /// Only a step lets go, so that the first frame seen after a wait is one that the game has stepped: a scene that
    /// awaits as it wakes is not shown before its start has put everything in place.
    /// </remarks>
    public static bool IsHeld => Awaited.Count > 0;

    private static bool IsOverdue => App.Host.Clock.GetElapsedTime(awaitedSince).TotalSeconds > PatienceSeconds;

    /// <summary>Holds the game until the pictures of the trees, shown or hidden, are ready to draw.</summary>
    public static void Await(params IEnumerable<Node> trees) => Hold(SheetsOf(trees, includeHidden: true));

    /// <summary>
    /// Holds the game from the end of this step until the pictures that the scene shows then are ready to draw. What
    /// is hidden is left to be decoded when it is first shown.
    /// </summary>
    public static void AwaitScene() =>
        App.AtFrameEnd(() => Hold(SheetsOf(Scene.Roots, includeHidden: false)));

    /// <summary>Has the pictures of the trees decoded in the background, for something that comes later.</summary>
    public static void Prepare(params IEnumerable<Node> trees) =>
        App.Host.LoadSheets([.. SheetsOf(trees, includeHidden: true)]);

    /// <summary>Has only what the trees show decoded ahead, where their hidden parts are many or come late.</summary>
    public static void PrepareShown(params IEnumerable<Node> trees) =>
        App.Host.LoadSheets([.. SheetsOf(trees, includeHidden: false)]);

    /// <summary>Lets the game go on once the awaited sheets are in, or have taken too long.</summary>
    /// <returns>Whether the game may step.</returns>
    internal static bool LetGo()
    {
        if (Awaited.Count > 0 && (App.Host.LoadSheets(Awaited) || IsOverdue))
        {
            Awaited.Clear();
        }

        return Awaited.Count == 0;
    }

    private static void Hold(IEnumerable<string> sheets)
    {
        awaitedSince = Awaited.Count == 0 ? App.Host.Clock.GetTimestamp() : awaitedSince;
        Awaited.UnionWith(sheets);
    }

    private static IEnumerable<string> SheetsOf(IEnumerable<Node> trees, bool includeHidden) =>
        trees.SelectMany(tree => tree.GetAll<Graphic>(includeHidden)).SelectMany(graphic => graphic.Sheets).Distinct();
}
