/*
 * Adds a reverberant tail to a rendered sound, in place. Apply lengthens the audio, then for each
 * channel sums four Echo delays into a separate buffer, runs that buffer through the Smear delays
 * one after another, and mixes it back over the dry sound.
 */
namespace Tapward.Bake.Sound;

/// <summary>A small warm room: damped echoes in parallel, then smeared by all-pass delays.</summary>
internal static class Reverb
{
    private const double TailSeconds = 1.5;
    private const float Feedback = 0.74f, Brightness = 0.45f;

    // In frames, and prime, so that the echoes never line up into a pitch. The sides differ, for width.
    private static readonly int[][] Echoes = [[947, 1117, 1289, 1433], [991, 1069, 1321, 1487]];
    private static readonly int[] Smears = [331, 113];

    public static void Apply(Audio audio, double share)
    {
        // Comes before the channels are read, so that dry.Length covers the tail and the echoes
        // can ring on past the last note.
        audio.Resize(audio.Length + Audio.Frames(TailSeconds));
        foreach (var (dry, delays) in audio.Channels.Zip(Echoes))
        {
            var wet = new float[dry.Length];
            foreach (var delay in delays)
            {
                Echo(dry, wet, delay);
            }

            foreach (var delay in Smears)
            {
                Smear(wet, delay);
            }

            var gain = (float)share / delays.Length;
            for (var i = 0; i < dry.Length; i++)
            {
                dry[i] += wet[i] * gain;
            }
        }
    }

    /// <summary>
    /// The line is a ring: slot i % delay holds what was stored delay frames ago. With a delay of
    /// 947, a hit of 1 at frame 0 sounds at 947 as 1 and at 1894 as 0.45 * 0.74 = 0.333. Feedback
    /// must stay below 1, or the echoes would not die out.
    /// </summary>
    private static void Echo(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var dull = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % delay];
            wet[i] += echo;
            dull += (echo - dull) * Brightness;
            echo = dry[i] + dull * Feedback;
        }
    }

    private static void Smear(float[] wet, int delay)
    {
        var line = new float[delay];
        // A single 1 comes out as -0.5 at once, 0.75 after one delay and 0.375 after two.
        for (var i = 0; i < wet.Length; i++)
        {
            ref var echo = ref line[i % delay];
            var fed = wet[i] + echo / 2;
            wet[i] = echo - fed / 2;
            echo = fed;
        }
    }
}
