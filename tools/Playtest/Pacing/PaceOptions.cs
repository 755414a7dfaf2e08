/*
 * Reads the command line by recursion: each arm takes one option off the front, parses the rest
 * and lays its own value over the result. One bad word anywhere therefore makes the whole result
 * null. Of a repeated option the first wins: "--seed 3 --seed 5" gives 3.
 */
using System.Globalization;

namespace Tapward.Playtest.Pacing;

/// <summary>The command line of <c>pace</c>.</summary>
public sealed record PaceOptions(int Seed = 1, int Runs = 5, bool IsChatty = false, string? KeptFolder = null)
{
    public const string Usage = """
        pace [OPTION...]

          --seed N     the dice (1)
          --runs N     how many runs to play of the new game, at least five (5); it stops at the last fight
          --diary      print every milestone and first purchase
          --keep DIR   leave the new game's data folder in DIR
        """;

    /// <summary>None when the words make no sense.</summary>
    public static PaceOptions? Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new PaceOptions(),
        ["--diary", .. var rest] when Parse(rest) is { } options => options with { IsChatty = true },
        ["--keep", var folder, .. var rest] when Parse(rest) is { } options => options with { KeptFolder = folder },
        ["--seed", var seed, .. var rest] when Number(seed) >= 0 && Parse(rest) is { } options =>
            options with { Seed = Number(seed) },
        ["--runs", var runs, .. var rest] when Number(runs) >= 5 && Parse(rest) is { } options =>
            options with { Runs = Number(runs) },
        _ => null,
    };

    /// <summary>
    /// Text that is no number, or too large for an int, becomes -1, which lies below the lower
    /// limit of both options and so is refused.
    /// </summary>
    private static int Number(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : -1;
}
