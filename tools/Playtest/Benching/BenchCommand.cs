using System.Diagnostics;
using System.Globalization;

namespace Tapward.Playtest.Benching;

/// <summary>Measures how fast and how light the game is, on an X server of its own with a 540 x 960 window.</summary>
public sealed class BenchCommand(bool isShort) : IDisposable
{
    // Enough packs that their median is not one frame's luck; one takes some 300 frames to fight.
    private const int MeasuredPacks = 15;

    // Thrice what a pack takes with the bare frames' turns; past it, the fight has stood still.
    private const int MostFramesPerPack = 3 * 2 * 300;

    // Beyond this load the two frames spend most of their time waiting for cores that they share.
    private const double LoadedShare = 0.5;

    private readonly Scorecard card = new(judgesTime: !isShort);
    private readonly VirtualDisplay screen = new();
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tapward-");
    private readonly DrawList list = new();

    public static int Run(bool isShort)
    {
        using var bench = new BenchCommand(isShort);
        Console.WriteLine($"{Environment.ProcessorCount} cores, load {Load}");
        bench.MeasureWithoutWindow();
        bench.MeasureFrames();
        bench.MeasureRealProgram();
        return bench.card.ExitCode;
    }

    /// <summary>The machine's load averaged over the last minute.</summary>
    private static double Load =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    public void Dispose()
    {
        screen.Dispose();
        scratch.Delete(recursive: true);
    }

    /// <summary>Steps once and answers the cost, less the save, which runs among the actions at the end.</summary>
    private static double StepWithoutSave(GameDriver game)
    {
        double saveStart = 0, saveEnd = 0;
        App.AtFrameEnd(() =>
        {
            saveStart = Samples.ThreadTime;
            App.AtFrameEnd(() => saveEnd = Samples.ThreadTime);
        });
        var start = Samples.ThreadTime;
        game.Step();
        return Samples.ThreadTime - start - (saveEnd - saveStart);
    }

    private static double Milliseconds(long start, long end) => Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;

    private static int[] CollectionCounts() =>
        [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];

    private int Seconds(int full) => isShort ? Math.Max(1, full / 20) : full;

    // The driver's own folder may lie in memory; this one is on the disk.
    private string NewFolder() => scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    private void MeasureWithoutWindow()
    {
        using var game = BusyBattle.Start();

        // The runtime compiles the busy code a second time, optimised, during the first seconds of play.
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < Seconds(3);)
        {
            game.Step();
        }

        var logic = new Samples();
        for (var frame = 0; frame < Seconds(120) * App.StepsPerSecond; frame++)
        {
            logic.Add(StepWithoutSave(game));
        }

        var (clock, allocated) = (Stopwatch.StartNew(), GC.GetAllocatedBytesForCurrentThread());
        var started = Samples.ThreadTime;
        game.Wait(Seconds(120));
        var speedOnCore = Seconds(120) * 1e3 / (Samples.ThreadTime - started);
        var speed = Seconds(120) / clock.Elapsed.TotalSeconds;
        var garbage = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1e6 / Seconds(120);

        card.AtMost(
            "Logic per frame, saves apart, 99th percentile of CPU time", logic.Percentile(99), 1, "ms", isTimed: true);
        card.Note("  median", logic.Median, "ms");
        card.Note("  worst", logic.Percentile(100), "ms");
        card.AtLeast("Speed without a window, saving to the driver's folder", speed, 100, "times", isTimed: true);
        card.Note("  by CPU time", speedOnCore, "times");
        card.Note("  garbage per second of play", garbage, "MB");
    }

    private void MeasureFrames()
    {
        using var studio = new Studio(screen);
        using var bare = new BareFrame(studio.Display.Device);
        var folder = NewFolder();
        using var game = BusyBattle.Start(host => host with { Font = studio.Typeface, DataDir = folder });
        var wave = game.Get<WaveMgr>();
        studio.Display.Show();

        // As in the window, the writer works while the frames go on.
        game.AwaitsWrites = false;

        // The first round warms up.
        List<Frame> ours = [];
        Samples theirs = new();
        var load = Load;
        var packs = isShort ? 1 : MeasuredPacks;
        foreach (var (seconds, wanted) in new[] { (Seconds(10), 1), (Seconds(30), packs) })
        {
            var least = 2 * seconds * App.StepsPerSecond;
            (ours, theirs) = Turns.Take(WholeFrame, bare.Draw, least, wanted, least + (wanted * MostFramesPerPack));
        }

        game.AwaitsWrites = true;
        BackgroundWriter.WaitForAll();
        load = Math.Max(load, Load);
        var isLoaded = load > Environment.ProcessorCount * LoadedShare;
        if (isLoaded)
        {
            card.Tell($"Load {load:0.##} on {Environment.ProcessorCount} cores: both frames wait mostly on the busy "
                + "machine, so a ratio near 1 proves nothing; none is judged.");
        }

        card.TimeSetAsideFor = isLoaded ? "loaded" : null;
        FrameVerdict.Judge(card, ours, theirs, packs);
        card.TimeSetAsideFor = null;

        var delay = Enumerable.Range(0, 10).Max(_ => FramesToShowTap(game));
        card.AtMost("A press is shown after, worst of 10", delay, 1, "frames");

        var saves = new Samples();
        for (var i = 0; i < Seconds(500); i++)
        {
            saves.Time(GameDataManager.instance.SaveAll);
        }

        card.AtMost("One late save to the disk, median", saves.Median, 1, "ms", isTimed: true);

        Frame WholeFrame()
        {
            var (packsBuilt, collections, backup) = (wave.virtualIdx, CollectionCounts(), BackupTime());
            var saved = false;
            long saveStart = 0, saveEnd = 0;
            App.AtFrameEnd(() =>
            {
                saved = GameDataManager.instance.userSaveData.IsSavePending;
                saveStart = Stopwatch.GetTimestamp();
                App.AtFrameEnd(() => saveEnd = Stopwatch.GetTimestamp());
            });

            var start = Stopwatch.GetTimestamp();
            game.Step();
            var stepped = Stopwatch.GetTimestamp();
            App.Draw(list);

            // A frame that waits for a sheet is not drawn, and would count as a cheap one.
            while (!studio.Renderer.Draw(list, studio.Display.BeginFrame()))
            {
                Thread.Sleep(1);
            }

            studio.Display.Device.Present();
            var end = Stopwatch.GetTimestamp();
            var collected = CollectionCounts().Zip(collections).Select(counts => counts.First > counts.Second);
            return new(
                Milliseconds(start, end),
                Milliseconds(saveStart, saveEnd),
                Milliseconds(stepped, end),
                BuiltPack: wave.virtualIdx != packsBuilt,
                saved,
                RenewedBackup: BackupTime() != backup,
                Collected: collected.ToList().LastIndexOf(true),
                studio.Renderer.DrawCalls);
        }

        static DateTime BackupTime() => File.GetLastWriteTimeUtc(GameDataManager.instance.userSaveData.BackupPath);
    }

    /// <summary>Counts the frames from a press on the field to the first picture with its damage number.</summary>
    private int FramesToShowTap(GameDriver game)
    {
        game.Get<BusyBattle>().IsTapping = false;
        game.Wait(2);
        game.WaitForPack();
        double[] blows = [HeroBundle.Get_TouchDamage(), HeroBundle.Get_CriticalDamage()];
        var numbers = Array.ConvertAll(blows, MathJ.Get_CompressNumber_0);
        var (before, frames) = (NumbersShown(), 1);
        for (game.TapField(); NumbersShown() <= before && frames < App.StepsPerSecond; frames++)
        {
            game.Step();
        }

        return frames;

        int NumbersShown()
        {
            App.Draw(list);
            return list.Commands.Count(command => numbers.Contains(command.Text) && command.Color.A > 0);
        }
    }

    private void MeasureRealProgram()
    {
        var folder = NewFolder();
        GameDriver.InBattle(gold: 1e30, BusyBattle.ArrangeLateSave, host => host with { DataDir = folder }).Dispose();

        var firstFrames = new Samples();
        for (var launch = 0; launch < (isShort ? 1 : 5); launch++)
        {
            using var game = new GameProcess(screen, folder);
            firstFrames.Time(() => game.WaitForLog("First frame"));
        }

        card.AtMost("Real program: first complete frame, median", firstFrames.Median, 1500, "ms", isTimed: true);

        using var player = new WindowPlayer(screen, folder);
        var process = player.Game.Process;
        player.Click(nameof(Login.Bt_GameStart));
        player.ReachBattle();
        player.Click("Tab_Hero");
        player.TapField(times: 10 * Seconds(30), millisecondsApart: 100);
        process.Refresh();
        card.AtMost("Real program: peak resident memory, late save", process.PeakWorkingSet64 / 1e6, 300, "MB");

        // Without a window manager, unmapping is how a window is minimised.
        player.Game.Xdotool("windowunmap", "--sync", player.Game.Window);
        Thread.Sleep(TimeSpan.FromSeconds(Seconds(3)));
        var (clock, used) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        Thread.Sleep(TimeSpan.FromSeconds(Seconds(15)));
        var share = 100 * (process.TotalProcessorTime - used) / clock.Elapsed;
        card.AtMost("Real program: minimised, of one core", share, 5, "%", isTimed: true);
        card.AtMost("Real program: errors logged", player.Game.LogLines.Count(line => line.Contains(" Error ")), 0);
    }
}
