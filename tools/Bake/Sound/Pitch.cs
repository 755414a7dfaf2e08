using System.Text.RegularExpressions;

namespace Tapward.Bake.Sound;

/// <summary>Note and chord names. Notes are numbered in semitones, with a4 (440 Hz) as 69.</summary>
public static partial class Pitch
{
    public const int MiddleC = 60;

    public static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <summary>The number of a note such as c4, f#5 or bb3.</summary>
    public static int Note(string name, ScoreLine line) => NoteName().Match(name) is { Success: true } match
        ? Class(match) + 12 * (name[^1] - '0' + 1)
        : throw line.Error($"'{name}' is not a note");

    /// <summary>The root, third and fifth of a chord such as D, F#m or Bb, in semitones above c.</summary>
    public static int[] Chord(string name, ScoreLine line)
    {
        var match = ChordName().Match(name);
        var root = match.Success ? Class(match) : throw line.Error($"'{name}' is not a chord");
        return [root, root + (name.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;

    private static int Class(Match match) =>
        "c.d.ef.g.a.b".IndexOf(char.ToLowerInvariant(match.Value[0]))
        + match.Groups[1].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^[a-g]([#b]?)[0-8]$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^[A-G]([#b]?)m?$")]
    private static partial Regex ChordName();
}
