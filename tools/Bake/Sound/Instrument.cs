using System.Collections.Concurrent;

namespace Tapward.Bake.Sound;

/// <summary>Layers that sound together. Music repeats its notes, so each is synthesised only once.</summary>
public sealed class Instrument(IReadOnlyList<ScoreLine> lines)
{
    private readonly Layer[] _layers = [.. lines.Select(line => new Layer(line))];
    private readonly ConcurrentDictionary<Tone, float[]> _played = [];

    public IReadOnlyList<ScoreLine> Lines => lines;

    public float[] Play(Tone tone) => _played.GetOrAdd(tone, Synthesise);

    private float[] Synthesise(Tone tone)
    {
        var samples = new float[Audio.Frames(_layers.Max(layer => layer.Length(tone.Seconds)))];
        var noise = new Random(tone.From); // seeded, so that every build gives the same bytes
        foreach (var layer in _layers)
        {
            layer.AddTo(samples, tone, noise);
        }

        return samples;
    }
}
