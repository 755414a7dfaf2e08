using System.Globalization;
using System.Text;

namespace Brivel.Misc;

/// <summary>Makes text that a server or another player wrote fit for a literal label or a log line.</summary>
public static class ServerText
{
    // One character as a reader counts it can carry any number of marks.
    private const int LongestCharacter = 16;

    /// <summary>One line without control characters, cut between whole characters.</summary>
    public static string Clean(string? text, int maxLength = 120)
    {
        var letters = (text ?? "").EnumerateRunes()
            .Select(letter => Rune.IsWhiteSpace(letter) ? new Rune(' ') : letter)
            .Where(letter => !Rune.IsControl(letter) && !TurnsDirection(letter))
            .Take(maxLength * LongestCharacter);
        var whole = new StringInfo(string.Concat(letters));
        return whole.LengthInTextElements > maxLength ? whole.SubstringByTextElements(0, maxLength) : whole.String;
    }

    private static bool TurnsDirection(Rune letter) =>
        letter.Value is 0x200e or 0x200f or (>= 0x202a and <= 0x202e) or (>= 0x2066 and <= 0x2069);
}
