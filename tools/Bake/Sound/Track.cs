/*
 * Parses one line of a section's notes and mixes it into the audio. The constructor checks the
 * bars, finds the instrument and reads the options; Play then lays the bars end to end, repeats
 * them to fill the section, and adds one instrument sound per note. Notes turns a written step
 * into note numbers, with ChordNotes resolving the steps that depend on the bar's chord.
 */
namespace Tapward.Bake.Sound;

/// <summary>One instrument's line of bars. The steps of a bar share its time equally.</summary>
internal sealed class Track
{
    private const double SoftHit = 0.5;

    private readonly ScoreLine _line;
    private readonly string[][] _bars;
    private readonly double _gain, _pan;
    private readonly int _lowest;

    public Track(ScoreLine line, IReadOnlyDictionary<string, Instrument> instruments)
    {
        _line = line;
        _bars = line.Bars is { Length: > 0 } bars ? bars : throw line.Error($"'{line.Keyword}' has no notes");
        // Play finds a step's bar by dividing its index by the length of the first bar, which
        // holds only if all bars are equally long.
        if (_bars.Any(bar => bar.Length != _bars[0].Length))
        {
            throw line.Error("the bars of a line must have the same number of steps");
        }

        Instrument = instruments.GetValueOrDefault(Name) ?? throw line.Error($"'{Name}' is not an instrument");

        var options = new Options(line);
        _gain = options.Number("gain", 1);
        _pan = Math.Clamp(options.Number("pan", 0), -1, 1);
        _lowest = Pitch.Note(options.Text("from") ?? "c3", line);
        // Must follow the reads above: each takes its option out, and whatever is left counts as
        // misspelt.
        options.RejectTheRest();
    }

    public string Name => _line.Keyword;

    public Instrument Instrument { get; }

    public int BarCount => _bars.Length;

    /// <summary>Plays the section's bars from <paramref name="start"/> seconds; a shorter line repeats.</summary>
    public void Play(Audio audio, Section section, double start, double barSeconds)
    {
        // In a section of 4 bars, a line of 2 plays twice, while one of 3 or 8 is refused.
        if (section.BarCount % BarCount != 0)
        {
            throw _line.Error($"{BarCount} bars do not fit a section of {section.BarCount}");
        }

        var perBar = _bars[0].Length;
        var stepSeconds = barSeconds / perBar;
        var steps = Enumerable.Range(0, section.BarCount).SelectMany(bar => _bars[bar % BarCount]).ToArray();
        foreach (var (index, step) in steps.Index().Where(item => item.Item is not ("." or "-")))
        {
            // Each "-" lengthens the note before it, across bar lines too, up to the section's
            // end. With 4 steps in a bar of 2 seconds, "c4 - - ." holds for 1.5 seconds. A "-"
            // after a rest stays silent.
            var seconds = stepSeconds * (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count());
            var notes = Notes(step, section.Chords.ElementAtOrDefault(index / perBar));
            // Dividing by the root of the note count keeps a chord about as loud as a single note:
            // three notes play at 0.577 each.
            var gain = _gain * (step == "o" ? SoftHit : 1) / Math.Sqrt(notes.Length);
            foreach (var (from, to) in notes)
            {
                audio.Add(Instrument.Play(new(from, to, seconds)), start + index * stepSeconds, gain, _pan);
            }
        }
    }

    private (int From, int To)[] Notes(string step, int[]? chord)
    {
        if (step is "x" or "o")
        {
            return [(Pitch.MiddleC, Pitch.MiddleC)];
        }

        if (step == "*" || char.IsDigit(step[0]))
        {
            return [.. ChordNotes(step, chord ?? throw _line.Error($"'{step}' needs chords")).Select(n => (n, n))];
        }

        // Without a ">" the split gives one part, so both ends are the same note and nothing
        // slides.
        var slide = step.Split('>');
        return [(Pitch.Note(slide[0], _line), Pitch.Note(slide[^1], _line))];
    }

    private IEnumerable<int> ChordNotes(string step, int[] chord)
    {
        // Moves the root into the octave from _lowest, and the numbered steps move with it. For G
        // (7, 11, 14) from c3 (48) the shift is 48, so "5" gives 62, whereas "*" folds that fifth
        // down to 50.
        var shift = Pitch.Above(chord[0], _lowest) - chord[0];
        return step switch
        {
            // Kept within one octave, the voices move little from chord to chord.
            "*" => chord.Select(note => Pitch.Above(note, _lowest)),
            "1" => [shift + chord[0]],
            "3" => [shift + chord[1]],
            "5" => [shift + chord[2]],
            "8" => [shift + chord[0] + 12],
            "10" => [shift + chord[1] + 12],
            _ => throw _line.Error($"'{step}' is not a note of the chord (1, 3, 5, 8 or 10)"),
        };
    }
}
