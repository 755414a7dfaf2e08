/*
 * Turns the score lines of one clip into audio at its set level. The constructor reads the
 * sections, then the settings in the head, and settles the form: the head's own bars as a single
 * section, or the sections that a loop line names. Render plays the form from start to end, adds
 * reverb, wraps or trims the tail, and sets the gain last, so that loudness is measured on the
 * final shape.
 */
namespace Tapward.Bake.Sound;

/// <summary>One sound of the game: an effect, which rings out, or music, whose sections loop.</summary>
public sealed class Clip
{
    private const double Ceiling = 0.89; // 1 dB below full scale

    private readonly IReadOnlyList<ScoreLine> _lines;
    private readonly List<Section> _form;
    private readonly bool _loops;
    private readonly double _barSeconds = 1, _level = -18, _reverb;

    public Clip(IReadOnlyList<ScoreLine> lines, IReadOnlyDictionary<string, Instrument> instruments)
    {
        _lines = lines;
        var blocks = ScoreLine.Blocks(lines, "section");
        var sections = ReadSections(blocks.Skip(1), instruments);
        // Lines with bars go to the clip's own section, and the others are read as settings below.
        var head = blocks[0].Skip(1).ToLookup(line => line.Bars is not null);
        _form = [new(head[true], instruments, like: null)];

        foreach (var line in head[false])
        {
            switch (line.Words)
            {
                case ["bar", var seconds]:
                    _barSeconds = line.ParsePositive(seconds);
                    break;
                case ["tempo", var perMinute, var perBar]:
                    // A tempo of "120 4" gives 60 / 120 * 4 = 2 seconds a bar. It sets the same
                    // field as "bar", so the later line wins.
                    _barSeconds = 60 / line.ParsePositive(perMinute) * line.ParsePositive(perBar);
                    break;
                case ["level", var decibels]:
                    _level = line.ParseNumber(decibels);
                    break;
                case ["reverb", var share]:
                    _reverb = line.ParseNumber(share);
                    break;
                case ["loop", .. var names]:
                    _loops = true;
                    // The named sections replace the head's own one. A name may come more than
                    // once, and its section is then played again.
                    _form = [.. names.Select(name => Find(sections, name, line))];
                    break;
                default:
                    throw line.Error($"'{line.Text}' is not a setting of a clip");
            }
        }
    }

    public string Name => _lines[0].Argument;

    /// <summary>All the text that the sound depends on.</summary>
    public string Source => string.Join('\n', _form
        .SelectMany(section => section.Tracks)
        .SelectMany(track => track.Instrument.Lines)
        .Concat(_lines)
        .Select(line => line.Text));

    public Audio Render()
    {
        var audio = new Audio();
        var time = 0.0;
        foreach (var section in _form)
        {
            foreach (var track in section.Tracks)
            {
                track.Play(audio, section, time, _barSeconds);
            }

            // Time moves on by whole bars, not by how long the notes ring, so tails overlap the
            // next section. After the last section it is the length of the loop.
            time += section.BarCount * _barSeconds;
        }

        // Silence must stop here, because its loudness of 0 would be a divisor below.
        if (audio.Peak == 0)
        {
            throw _lines[0].Error($"{Name} is silent");
        }

        // Reverb comes before the end is settled, so whatever it adds there is wrapped or trimmed
        // too.
        if (_reverb > 0)
        {
            Reverb.Apply(audio, _reverb);
        }

        if (_loops)
        {
            audio.Loop(time);
        }
        else
        {
            audio.TrimTail();
        }

        // The level is in decibels: -18 is a factor of about 0.126, so a loudness of 0.25 gets a
        // gain of about 0.5.
        audio.Amplify(Math.Pow(10, _level / 20) / audio.Loudness());
        // The gain follows loudness and not peak, so a short, sharp sound can pass the ceiling;
        // that is an error rather than being limited.
        return audio.Peak <= Ceiling ? audio : throw _lines[0].Error($"{Name} would clip: lower its level");
    }

    private static Dictionary<string, Section> ReadSections(
        IEnumerable<List<ScoreLine>> blocks, IReadOnlyDictionary<string, Instrument> instruments)
    {
        Dictionary<string, Section> sections = [];
        foreach (var block in blocks)
        {
            var head = block[0];
            // Only sections already read can be found, so "like" must name one that is written
            // earlier.
            var like = head.Words is [_, _, "like", var other] ? Find(sections, other, head) : null;
            if (!sections.TryAdd(head.Argument, new(block.Skip(1), instruments, like)))
            {
                throw head.Error($"section {head.Argument} is written twice");
            }
        }
        return sections;
    }

    private static Section Find(Dictionary<string, Section> sections, string name, ScoreLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"'{name}' is not a section");
}
