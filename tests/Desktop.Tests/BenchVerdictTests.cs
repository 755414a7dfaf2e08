using Tapward.Playtest.Benching;

namespace Tapward.Desktop.Tests;

/// <summary>The bench judges the busiest frames, not only the typical one.</summary>
public sealed class BenchVerdictTests
{
    private const double Bare = 4;

    // A thousand frames at 1.25 times the bare one, so that the medians always pass.
    [Theory]
    [InlineData(5.5, 5.5, 0)]
    [InlineData(7, 5.5, 1)] // one frame in fifty is slow: the 99th percentile
    [InlineData(5.5, 8, 1)] // only the three that build a pack are slow, too few to reach the 99th percentile
    public void A_slow_tail_or_slow_pack_falls_short(double tail, double packs, int exitCode)
    {
        var card = new Scorecard(output: TextWriter.Null);

        FrameVerdict.Judge(card, Frames(tail, packs), BareFrames(), busiestWanted: 3);

        Assert.Equal(exitCode, card.ExitCode);
    }

    [Fact]
    public void A_loaded_machine_judges_no_ratio_and_the_worst_frame_is_told()
    {
        var output = new StringWriter();
        var card = new Scorecard(output: output) { TimeSetAsideFor = "loaded" };

        FrameVerdict.Judge(card, Frames(tail: 5.5, packs: 8), BareFrames(), busiestWanted: 3);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, card.ExitCode);
        Assert.Equal(3, lines.Count(line => line.EndsWith("(not judged: loaded)", StringComparison.Ordinal)));
        Assert.DoesNotContain(lines, line => line.EndsWith(" ok", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("it built a pack and saved: logic 6 ms, save 1 ms, drawing 1 ms"));
    }

    [Theory]
    [InlineData(false, false, false, -1, "it did nothing but play: logic 16 ms")]
    [InlineData(true, true, false, -1, "it built a pack and saved: logic 15 ms")]
    [InlineData(true, true, true, 2, "it built a pack, saved, renewed the backup and collected generation 2: logic 15")]
    public void The_worst_frame_is_told_in_a_sentence(
        bool builtPack, bool saved, bool renewed, int collected, string told)
    {
        var output = new StringWriter();
        var worst = new Frame(20, saved ? 1 : 0, 4, builtPack, saved, renewed, collected);

        FrameVerdict.Judge(new Scorecard(output: output), [.. Frames(5.5, 8), worst], BareFrames(), busiestWanted: 3);

        Assert.Contains($"\n    {told}", output.ToString(), StringComparison.Ordinal);
    }

    // A fight that stands still never builds a pack: the bench must end, and say why it falls short.
    [Fact]
    public void Turns_without_a_busiest_frame_end_at_their_bound_and_fall_short()
    {
        var (output, calls) = (new StringWriter(), 0);

        // Set aside the timed ratios, so that only the missing frames can fall short.
        var card = new Scorecard(output: output) { TimeSetAsideFor = "loaded" };

        var (ours, bare) = Turns.Take(
            () => ++calls < 100_000 ? Played(5, save: 1, drawing: 4) : throw new TimeoutException("The turns go on."),
            () => Thread.SpinWait(10),
            leastFrames: 120,
            busiest: 15,
            mostFrames: 1_000);
        FrameVerdict.Judge(card, ours, bare, busiestWanted: 15);

        Assert.Equal((1_000, 1), (ours.Count + bare.Count, card.ExitCode));
        Assert.Matches(@"Frames that build a pack and save +0 +at least 15 +FALLS SHORT", output.ToString());
    }

    private static Frame[] Frames(double tail, double packs) =>
    [
        .. Enumerable.Repeat(Played(5, save: 0, drawing: 4), 980),
        .. Enumerable.Repeat(Played(tail, save: 1, drawing: 4), 20),
        .. Enumerable.Repeat(Played(packs, save: 1, drawing: 1) with { BuiltPack = true }, 3),
    ];

    private static Frame Played(double total, double save, double drawing) =>
        new(total, save, drawing, BuiltPack: false, Saved: save > 0, RenewedBackup: false, Collected: -1);

    private static Samples BareFrames() => Samples.Of(Enumerable.Repeat(Bare, 100));
}
