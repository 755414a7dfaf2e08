namespace Tapward.Bake.Sound;

/// <summary>Tracks that play together, over one chord to a bar.</summary>
internal sealed class Section
{
    /// <param name="like">A section whose chords and tracks are kept where this one does not replace them.</param>
    public Section(IEnumerable<ScoreLine> lines, IReadOnlyDictionary<string, Instrument> instruments, Section? like)
    {
        Chords = like?.Chords ?? [];
        foreach (var line in lines)
        {
            if (line.Keyword == "chords")
            {
                Chords = [.. line.Words.Skip(1).Select(name => Pitch.Chord(name, line))];
            }
            else
            {
                Tracks.Add(new(line, instruments));
            }
        }
        Tracks.AddRange([.. (like?.Tracks ?? []).Where(kept => Tracks.All(own => own.Name != kept.Name))]);
    }

    public int[][] Chords { get; }

    public List<Track> Tracks { get; } = [];

    public int BarCount => Chords.Length > 0 ? Chords.Length : Tracks.Select(t => t.BarCount).DefaultIfEmpty().Max();
}
