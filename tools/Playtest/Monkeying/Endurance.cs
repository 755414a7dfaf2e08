using System.Diagnostics;

namespace Tapward.Playtest.Monkeying;

/// <summary>
/// One long sitting without a restart. The first half never leaves the game scene, where a scene change would sweep a
/// leak away; the second half goes through raids, rollbacks and loads as well.
/// </summary>
/// <param name="judgesGrowth">Off for a sitting too short to have built every page.</param>
public sealed class Endurance(TextWriter output, bool judgesGrowth = true)
{
    private const int SamplesPerHalf = 12;
    private const int ActionsPerMinute = 20;
    private const long Megabyte = 1 << 20;

    // A middle save with the local server.
    private readonly Setup setup = new(2);

    /// <summary>Whether the median of the last third of the readings is within the slack of the earlier peak.</summary>
    /// <remarks>Pages are built and pools filled on first use, so the readings climb before they settle.</remarks>
    public static bool IsLevel(IReadOnlyList<long> readings, long slack) =>
        readings.TakeLast(readings.Count / 3).Order().ElementAt(readings.Count / 6)
        <= readings.SkipLast(readings.Count / 3).Max() + slack;

    /// <summary>Answers whether the game came through level and without a fault.</summary>
    public bool Play(double hours)
    {
        var watch = Stopwatch.StartNew();
        var folder = Directory.CreateTempSubdirectory("tapward-log-");
        var log = new LogFile(Path.Combine(folder.FullName, "tapward.log"), TimeProvider.System);
        var lines = 0L;
        Monkey? monkey = null;
        try
        {
            using var game = setup.Start((level, line) =>
            {
                Interlocked.Increment(ref lines);
                log.Write(level, line);
            });
            monkey = new Monkey(game, setup.Seed, restarts: false) { Avoids = LeavesTheScene };
            var isLevel = PlayHalf(monkey, hours / 2, "in one scene");
            monkey.Avoids = EndsTheSitting;
            isLevel &= PlayHalf(monkey, hours / 2, "across scenes");

            var files = folder.GetFiles();
            var largest = files.Select(file => file.Length).DefaultIfEmpty().Max();
            output.WriteLine($"  log: {lines:N0} lines; {files.Length} files, the larger {largest:N0} bytes");
            output.WriteLine($"{hours} h without a restart took {watch.Elapsed.TotalSeconds:0} s");
            return isLevel && files.Length <= 2 && largest <= LogFile.DefaultCap;
        }
        catch (Exception fault)
        {
            Rounds.Report(output, setup, fault, monkey);
            return false;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int Count(Node tree) => tree.Subtree(includeInactive: true).Count();

    private static bool EndsTheSitting(Node button) =>
        button.Name is nameof(Pop_Check_Escape.Bt_Event_Quit) or nameof(Pop_Check_Reset.Bt_Event_Reset);

    private static bool LeavesTheScene(Node button) => EndsTheSitting(button)
        || button.Name is nameof(Page_RollBack.Bt_Event_Rollback) or "Bt_Event_GotoRaid" or "Bt_Event_Pop_Load";

    private bool PlayHalf(Monkey monkey, double hours, string title)
    {
        List<long> objects = [], inPages = [], memory = [];
        var (start, framesPerSample) = (monkey.Frames, hours * 3600 * App.StepsPerSecond / SamplesPerHalf);
        while (objects.Count < SamplesPerHalf)
        {
            while (monkey.Frames < start + ((objects.Count + 1) * framesPerSample))
            {
                PlayAMinute(monkey);
            }

            inPages.Add(Count(Scene.Find(ScenePaths.PageManager)!));
            objects.Add(Scene.Roots.Sum(Count) - inPages[^1]);
            memory.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        // A rare page is first built late, and the crew's list grows with the crew; rows that leak come in thousands.
        var isLevel = !judgesGrowth
            || (IsLevel(objects, slack: 100) && IsLevel(inPages, slack: 1500) && IsLevel(memory, 2 * Megabyte));
        output.WriteLine($"{hours} h {title}: {(!judgesGrowth ? "not judged" : isLevel ? "level" : "GROWING")}");
        output.WriteLine($"  objects outside pages: {string.Join(' ', objects)}");
        output.WriteLine($"  objects in pages: {string.Join(' ', inPages)}");
        output.WriteLine($"  heap in KB: {string.Join(' ', memory.Select(bytes => bytes / 1024))}");
        return isLevel;
    }

    /// <summary>A spell of clicking about, a spell of tapping, and the crew fights on alone.</summary>
    private static void PlayAMinute(Monkey monkey)
    {
        var end = monkey.Frames + (60 * App.StepsPerSecond);
        for (var i = 0; i < ActionsPerMinute; i++)
        {
            monkey.Act();
        }

        monkey.Resume();
        for (var i = 0; i < 50; i++)
        {
            Input.Press(Finger.Space, default);
            Input.Release(Finger.Space, default);
            monkey.Step(App.StepsPerSecond / 5);
        }

        monkey.Step((int)(end - monkey.Frames));
    }
}
