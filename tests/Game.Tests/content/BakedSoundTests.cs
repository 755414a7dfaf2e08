/*
 * Decodes the sound files into samples and holds them to limits of length, peak and loudness,
 * effects and music apart. ClipsByIsMusic collects the names, LeftSide reads one channel of a file
 * and Levels gives its loudness window by window. The music test measures the effects as well,
 * because the quietest of them sets the ceiling for the music.
 */
using System.Runtime.InteropServices;

namespace Tapward.Tests.Content;

/// <summary>Measures the baked file of every clip that the sound manager names.</summary>
public sealed class BakedSoundTests : IDisposable
{
    /// <summary>
    /// Samples per second in one channel: Rate / 20 is 1600 samples, or 50 milliseconds.
    /// </summary>
    private const int Rate = 32000;

    private readonly Sandbox box = new();

    /// <summary>
    /// Reads the public fields whose names start with "ac"; each holds one name or an array of
    /// names, flattened here into one list. A lookup gives an empty sequence for a missing key, so
    /// the tests check the counts before they check each clip.
    /// </summary>
    private static ILookup<bool, string> ClipsByIsMusic => typeof(SoundMgr).GetFields()
        .Where(clip => clip.Name.StartsWith("ac", StringComparison.Ordinal))
        .Select(clip => clip.GetValue(new SoundMgr()))
        .SelectMany(value => value as string[] ?? [(string)value!])
        .ToLookup(name => name.StartsWith("Sound/Back_", StringComparison.Ordinal));

    public void Dispose() => box.Dispose();

    [Fact]
    public void Effects_are_brief_unclipped_and_start_and_end_without_a_click()
    {
        Assert.Equal(32, ClipsByIsMusic[false].Count());
        Assert.All(ClipsByIsMusic[false], name =>
        {
            var samples = LeftSide(name);
            Assert.InRange(samples.Length, Rate / 20, Rate * 3);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
            // A jump from silence to a loud first sample, or from a loud last one back, is heard
            // as a click; the sum bounds both.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
        });
    }

    [Fact]
    public void Music_is_long_has_no_gaps_joins_its_own_start_and_stays_below_the_effects()
    {
        // Each effect is judged by its loudest 50 milliseconds, so silence around a short sound
        // does not make it seem quiet.
        var quietestEffect = ClipsByIsMusic[false].Min(name => Levels(LeftSide(name), Rate / 20).Max());

        Assert.Equal(3, ClipsByIsMusic[true].Count());
        Assert.All(ClipsByIsMusic[true], name =>
        {
            var samples = LeftSide(name);
            Assert.InRange(samples.Length, Rate * 30, Rate * 120);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
            // The lower bound finds gaps: a second of silence would have a level of 0.
            Assert.All(Levels(samples, Rate), level => Assert.InRange(level, 0.005, quietestEffect));

            // The step over the seam is no larger than those just before it.
            var usual = samples[^400..^1].Zip(samples[^399..], (a, b) => Math.Abs(b - a)).Max();
            // The two slices behind "usual" are shifted by one sample, which gives the 399 steps
            // between the last 400 samples. A loop jumps from the last sample to the first, and
            // that jump must not stand out among them.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, usual);
        });
    }

    /// <summary>
    /// The root mean square of each window; a shorter last window is averaged over its own length.
    /// </summary>
    private static IEnumerable<double> Levels(double[] samples, int window) =>
        samples.Chunk(window).Select(chunk => Math.Sqrt(chunk.Average(sample => sample * sample)));

    /// <summary>
    /// Expects a 44-byte header followed by 16-bit stereo samples in turn, left first, hence the
    /// even indexes. Dividing by 32768 maps them to -1 up to just below 1: -16384 becomes -0.5.
    /// </summary>
    private static double[] LeftSide(string name)
    {
        var file = File.ReadAllBytes(Resources.FilePath(name + ".wav"));
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).ToArray();
        return [.. samples.Where((_, index) => index % 2 == 0).Select(sample => sample / 32768.0)];
    }
}
