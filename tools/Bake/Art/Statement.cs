using System.Text.RegularExpressions;

namespace Tapward.Bake.Art;

/// <summary>One line of a <c>.rigs</c> or <c>.motions</c> file: a keyword and what follows it.</summary>
public sealed partial record Statement(string Keyword, string Text, SourceLine Source)
{
    public string[] Words => SourceLine.Words(Text);

    public static IEnumerable<Statement> ReadAll(string path) =>
        from line in File.ReadLines(path).Index()
        let words = SourceLine.Words(Comment().Replace(line.Item, ""))
        where words.Length > 0
        select new Statement(words[0], string.Join(' ', words[1..]), new SourceLine(path, line.Index + 1));

    public string Word(int index) =>
        Words.ElementAtOrDefault(index) ?? throw Source.Error($"'{Keyword}' needs at least {index + 1} values");

    /// <summary>The text from the word at <paramref name="index"/> on.</summary>
    public string From(int index) => string.Join(' ', Words.Skip(index));

    // A colour's # is never followed by a blank.
    [GeneratedRegex(@"(^|\s)#(\s.*|$)")]
    private static partial Regex Comment();
}
