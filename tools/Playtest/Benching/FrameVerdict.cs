namespace Tapward.Playtest.Benching;

/// <summary>Judges the game's frames against the bare ones that took turns with them.</summary>
public static class FrameVerdict
{
    public const double Aim = 1.5;

    /// <remarks>The bare frame's 99th percentile is the yardstick of the busy frames, since it holds the same rare
    /// delays of the machine; the frames that build a pack are too few to reach even the game's own.</remarks>
    /// <param name="busiestWanted">How many frames that build a pack and save the turns were to reach.</param>
    public static void Judge(Scorecard card, IReadOnlyList<Frame> ours, Samples bare, int busiestWanted)
    {
        var whole = Samples.Of(ours.Select(frame => frame.Total));
        var busiest = Samples.Of(ours.Where(frame => frame.IsBusiest).Select(frame => frame.Total));
        var bareTail = bare.Percentile(99);

        // Enough of them is no figure of speed: the line shows only when they fall short.
        if (busiest.Count < busiestWanted)
        {
            card.AtLeast("Frames that build a pack and save", busiest.Count, busiestWanted);
            card.Tell($"    stopped after {ours.Count} of the game's frames: its packs stopped coming, or came in "
                + "frames that did not save");
        }

        Ratio("A whole frame against the bare one, medians", whole.Median / bare.Median);
        Ratio("  99th percentiles", whole.Percentile(99) / bareTail);
        if (busiest.Count > 0)
        {
            Ratio("  building a pack and saving, median, against bare 99th", busiest.Median / bareTail);
        }

        card.Note("  whole frame: logic, save and drawing, median", whole.Median, "ms");
        card.Note("    its 99th percentile", whole.Percentile(99), "ms");
        if (busiest.Count > 0)
        {
            card.Note($"    median of the {busiest.Count} frames that build a pack and save", busiest.Median, "ms");
        }

        card.Note("    draw calls, median", Samples.Of(ours.Select(frame => (double)frame.DrawCalls)).Median, "");
        card.Note("  bare frame: 400 sprites and 20 outlined lines, median", bare.Median, "ms");
        card.Note("    its 99th percentile", bare.Percentile(99), "ms");

        var worst = ours.MaxBy(frame => frame.Total);
        card.Note("  worst whole frame", worst.Total, "ms");
        card.Tell($"    it {worst}");

        void Ratio(string what, double times) => card.AtMost(what, times, Aim, "times", isTimed: true);
    }
}
