using System.Globalization;

namespace Tapward.Bake.Sound;

/// <summary>One statement of a score: its words, and after a colon its bars of notes.</summary>
public sealed record ScoreLine(string File, int Number, string Text)
{
    public string[] Words => Split(Text.Split(':')[0]);

    public string Keyword => Words.FirstOrDefault("");

    public string Argument => Words.Length > 1 ? Words[1] : throw Error($"'{Keyword}' needs a value");

    public string[][]? Bars => Text.Split(':', 2) is [_, var notes]
        ? [.. notes.Split('|').Select(Split).Where(bar => bar.Length > 0)]
        : null;

    /// <summary>Drops comments and blank lines, and joins a line that starts with a bar to the one before.</summary>
    public static List<ScoreLine> Read(string file)
    {
        List<ScoreLine> lines = [];
        foreach (var (index, written) in System.IO.File.ReadLines(file).Index())
        {
            // A sharp follows its letter directly, so it starts no comment.
            var text = (" " + written).Split(" #")[0].Trim();
            if (text.StartsWith('|') && lines.Count > 0)
            {
                lines[^1] = lines[^1] with { Text = $"{lines[^1].Text} {text}" };
            }
            else if (text.Length > 0)
            {
                lines.Add(new(file, index + 1, text));
            }
        }
        return lines;
    }

    /// <summary>Cuts lines into runs, each headed by one of the keywords.</summary>
    public static List<List<ScoreLine>> Blocks(IEnumerable<ScoreLine> lines, params string[] keywords)
    {
        List<List<ScoreLine>> blocks = [];
        foreach (var line in lines)
        {
            if (blocks.Count == 0 || keywords.Contains(line.Keyword))
            {
                blocks.Add([]);
            }

            blocks[^1].Add(line);
        }
        return blocks;
    }

    public double ParseNumber(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Error($"'{word}' is not a number");

    public double ParsePositive(string word) =>
        ParseNumber(word) is > 0 and var number ? number : throw Error($"'{word}' must be above 0");

    public SourceException Error(string message) => new(File, Number, 1, message);

    private static string[] Split(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
