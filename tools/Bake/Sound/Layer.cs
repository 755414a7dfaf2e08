/*
 * Synthesises one wave from a line of options and adds it to a note's sample buffer. AddTo runs
 * the oscillator through the low-pass, high-pass and band filters that are in use, then scales it
 * by the envelope. Frequency, Settle and Envelope are evaluated once a block, while Oscillate and
 * the filters run for each sample. Phase and filter state belong to a single call, so notes do not
 * affect each other through the layer.
 */
namespace Tapward.Bake.Sound;

/// <summary>One oscillator of an instrument, with its envelope and filters. Times are in seconds.</summary>
public sealed class Layer
{
    /// <summary>
    /// The level at which a decaying note counts as over. Without sustain that is about 6.2 decays
    /// after the attack, so the default attack and decay last about 1.245 seconds, unless the held
    /// time plus the release is shorter.
    /// </summary>
    private const double Inaudible = 0.002;

    private readonly Wave _wave;
    private readonly double _gain, _ratio, _hertz;
    private readonly double _attack, _decay, _sustain, _release;
    private readonly double _glide, _vibrato, _rate, _sweep, _highpass;
    private readonly double[] _bend, _lowpass, _bands;

    public Layer(ScoreLine line)
    {
        if (!Enum.TryParse(line.Keyword, ignoreCase: true, out _wave))
        {
            throw line.Error($"'{line.Keyword}' is not a wave");
        }

        var options = new Options(line);
        _gain = options.Number("gain", 1);
        _ratio = options.Number("ratio", 1);
        _hertz = options.Number("hertz", 0);
        _attack = options.Positive("attack", 0.002);
        _decay = options.Positive("decay", 0.2);
        _sustain = options.Number("sustain", 0);
        _release = options.Positive("release", 0.08);
        _bend = options.Numbers("bend") ?? [0];
        _glide = options.Positive("glide", 0.03);
        _vibrato = options.Number("vibrato", 0);
        _rate = options.Number("rate", 5.2);
        _lowpass = options.Numbers("lowpass") ?? [];
        _sweep = options.Positive("sweep", 0.1);
        _highpass = options.Number("highpass", 0);
        _bands = options.Numbers("bands") ?? [];
        options.RejectTheRest();
    }

    /// <summary>How long a note sounds that is held for <paramref name="held"/> seconds.</summary>
    public double Length(double held) =>
        _sustain > 0 ? held + _release : Math.Min(held + _release, _attack - _decay * Math.Log(Inaudible));

    public void AddTo(float[] samples, Tone tone, Random noise)
    {
        var lowpass = new Filter();
        var highpass = new Filter();
        highpass.Tune(_highpass, Filter.Flat);
        var bands = Array.ConvertAll(_bands, Filter.Resonance);
        // The buffer may be longer than this layer sounds, as it can be sized for a longer one.
        var count = Math.Min(samples.Length, Audio.Frames(Length(tone.Seconds)));
        double phase = 0, step = 0, level = 0, slope = 0;

        for (var i = 0; i < count; i++)
        {
            // Pitch, cut-off and envelope move slowly, so they are worked out once a block.
            const int Block = 16;
            if (i % Block == 0)
            {
                var time = (double)i / Audio.Rate;
                step = Frequency(tone, time) / Audio.Rate;
                // The slope starts from the level reached so far and aims at the envelope one
                // block ahead, half a millisecond later. The level therefore moves in straight
                // lines without jumps, which would be heard as clicks.
                slope = (Envelope(time + (double)Block / Audio.Rate, tone.Seconds) - level) / Block;
                if (_lowpass.Length > 0)
                {
                    lowpass.Tune(Settle(_lowpass, time / _sweep), Filter.Flat);
                }
            }

            var value = Oscillate(phase, step, noise);
            if (_lowpass.Length > 0)
            {
                value = lowpass.Pass(value).Low;
            }

            if (_highpass > 0)
            {
                value = highpass.Pass(value).High;
            }

            if (bands.Length > 0)
            {
                value = Resonate(bands, value);
            }

            samples[i] += (float)(value * level * _gain);
            level += slope;
            // Keeps the phase within one cycle. Adding up steps, rather than computing the phase
            // from time, keeps the wave continuous when the frequency changes.
            phase = (phase + step) % 1;
        }
    }

    private static double Resonate(Filter[] bands, double value)
    {
        var sum = 0.0;
        foreach (var band in bands)
        {
            // The bands lie side by side: each gets the same input, and their outputs are added.
            sum += band.Pass(value).Band;
        }

        return sum;
    }

    /// <summary>
    /// Moves from the first value towards the last, covering about 63% of the way by age 1: from
    /// 800 to 200 it is then near 421. A path of one number stays constant.
    /// </summary>
    private static double Settle(double[] path, double age) => path[^1] + (path[0] - path[^1]) * Math.Exp(-age);

    // Rounds off the jump of a saw or square, whose overtones would otherwise fold back out of tune.
    private static double Smooth(double phase, double step) =>
        phase < step ? -Math.Pow(1 - phase / step, 2)
        : phase > 1 - step ? Math.Pow(1 + (phase - 1) / step, 2)
        : 0;

    /// <summary>
    /// With the correction both ends of the jump meet at 0: at phase 0 it is -1 + 1, and just
    /// before phase 1 it is 1 - 1.
    /// </summary>
    private static double Saw(double phase, double step) => 2 * phase - 1 - Smooth(phase, step);

    /// <summary>
    /// The square is the difference of two saws half a cycle apart: away from the jumps, phase 0.25
    /// gives -0.5 - 0.5 = -1 and phase 0.75 gives 1. Noise ignores phase and step, so pitch does
    /// not change it.
    /// </summary>
    private double Oscillate(double phase, double step, Random noise) => _wave switch
    {
        Wave.Sine => Math.Sin(Math.Tau * phase),
        Wave.Triangle => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1,
        Wave.Saw => Saw(phase, step),
        Wave.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
        _ => 2 * noise.NextDouble() - 1,
    };

    private double Frequency(Tone tone, double time)
    {
        // The slide is even in notes, not in hertz, and takes the held time; the limit of 1 keeps
        // the last note through the release.
        var note = double.Lerp(tone.From, tone.To, Math.Min(1, time / tone.Seconds));
        var semitones = Settle(_bend, time / _glide) + _vibrato * Math.Sin(Math.Tau * _rate * time);
        // A fixed hertz overrides both note and ratio, but bend and vibrato still apply; 12
        // semitones double the frequency.
        return (_hertz > 0 ? _hertz : Pitch.Hertz(note) * _ratio) * Math.Pow(2, semitones / 12);
    }

    private double Envelope(double time, double held)
    {
        // Rises along a quarter sine to 1, then falls towards the sustain level: with sustain 0,
        // about 0.37 is left one decay later.
        var body = time < _attack
            ? Math.Sin(time / _attack * Math.PI / 2)
            : _sustain + (1 - _sustain) * Math.Exp((_attack - time) / _decay);
        // Stays 1 until the note is let go and reaches 0 after the release. Squaring makes the
        // fall steeper at first, with 0.25 left halfway, and it scales whatever level the body has
        // then.
        var left = Math.Clamp(1 - (time - held) / _release, 0, 1);
        return body * left * left;
    }
}
