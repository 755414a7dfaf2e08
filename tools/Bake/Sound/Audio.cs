/*
 * Holds a left and a right sample array of equal length, and mixes, shapes, measures and encodes
 * them. Add lengthens the arrays as notes arrive and may leave spare silence at the end, which
 * Loop or TrimTail cuts off. Samples may pass full scale while mixing, but ToWav does not clamp,
 * so Amplify must have brought the peak to 1 or less before it.
 */
using System.Runtime.InteropServices;

namespace Tapward.Bake.Sound;

/// <summary>A stereo mix, with full scale at 1.</summary>
public sealed class Audio
{
    public const int Rate = 32000;

    private float[] _left = [], _right = [];

    /// <summary>
    /// The inner arrays are the fields themselves, so writes reach the mix. Fetch them again after
    /// a Resize, which puts new arrays in the fields.
    /// </summary>
    public float[][] Channels => [_left, _right];

    public int Length => _left.Length;

    public double Peak => Length == 0 ? 0 : Channels.Max(side => Math.Max(side.Max(), -side.Min()));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public void Resize(int frames)
    {
        Array.Resize(ref _left, frames);
        Array.Resize(ref _right, frames);
    }

    /// <summary>Mixes a note in at <paramref name="seconds"/>, between left (-1) and right (1).</summary>
    public void Add(float[] samples, double seconds, double gain, double pan)
    {
        var start = Frames(seconds);
        if (start + samples.Length > Length)
        {
            // Growing by at least a quarter saves copying the mix for each note: at length 1000, a
            // need for 1010 gives 1250.
            Resize(Math.Max(start + samples.Length, Length * 5 / 4));
        }

        // The squares of both gains add up to 1, which keeps the power even across the field: pan
        // -1 gives left 1 and right 0, and pan 0 gives about 0.707 each.
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < samples.Length; i++)
        {
            _left[start + i] += (float)(samples[i] * gain * left);
            _right[start + i] += (float)(samples[i] * gain * right);
        }
    }

    /// <summary>Moves what rings on past the end to the start, where the next round would have it.</summary>
    public void Loop(double seconds)
    {
        var frames = Frames(seconds);
        foreach (var side in Channels)
        {
            for (var i = frames; i < side.Length; i++)
            {
                // The remainder also folds tails longer than a whole round: with 100 frames,
                // sample 250 is added to sample 50.
                side[i % frames] += side[i];
            }
        }
        Resize(frames);
    }

    /// <summary>Ends the sound where it has fallen 54 dB below its peak, fading to nothing.</summary>
    public void TrimTail()
    {
        var floor = Peak / 500;
        // The side that rings longer decides. In silence no sample is above the floor, the index
        // is -1 and the length becomes 0.
        Resize(1 + Channels.Max(side => Array.FindLastIndex(side, sample => Math.Abs(sample) > floor)));
        var fade = Math.Min(Length, Frames(0.01));
        foreach (var side in Channels)
        {
            for (var i = 0; i < fade; i++)
            {
                side[^(i + 1)] *= (float)i / fade;
            }
        }
    }

    /// <summary>The root mean square of the loudest twentieth of a second.</summary>
    public double Loudness()
    {
        var window = Frames(0.05);
        double energy = 0, most = 0;
        for (var i = 0; i < _left.Length; i++)
        {
            // A running sum over 1600 frames: each step adds the newest frame and takes off the
            // one that leaves the window.
            energy += Energy(i) - (i < window ? 0 : Energy(i - window));
            most = Math.Max(most, energy);
        }
        // The energy covers two sides, hence twice the window. A sound shorter than the window is
        // still divided by all of it and so measures quieter.
        return Math.Sqrt(most / (2 * window));
    }

    public void Amplify(double gain)
    {
        foreach (var side in Channels)
        {
            for (var i = 0; i < side.Length; i++)
            {
                side[i] *= (float)gain;
            }
        }
    }

    public byte[] ToWav()
    {
        // The types set the layout: BinaryWriter gives a short two bytes and an int four, as the
        // WAV header demands. Making one of these an int would shift all that follows.
        const short Pcm = 1, Sides = 2, Bits = 16, FrameBytes = Sides * Bits / 8;
        var samples = new short[Length * Sides];
        for (var i = 0; i < _left.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(_left[i] * short.MaxValue);
            samples[2 * i + 1] = (short)MathF.Round(_right[i] * short.MaxValue);
        }

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + Length * FrameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Sides);
        writer.Write(Rate);
        writer.Write(Rate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(Length * FrameBytes);
        writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        return stream.ToArray();
    }

    private double Energy(int frame) => _left[frame] * _left[frame] + _right[frame] * _right[frame];
}
