using System.Text.RegularExpressions;

namespace Tapward.Bake.Art;

/// <summary>One row of sprite or figure recipes. No cell holds a comma, so none is quoted.</summary>
public sealed partial class RecipeRow(Dictionary<string, string> cells, SourceLine source)
{
    public SourceLine Source => source;

    public string this[string column] =>
        cells.GetValueOrDefault(column) ?? throw source.Error($"the file has no column '{column}'");

    /// <summary>The cell of a column that a file may leave out.</summary>
    public string Optional(string column) => cells.GetValueOrDefault(column, "");

    public static IEnumerable<RecipeRow> ReadAll(string path)
    {
        string[]? columns = null;
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
            {
                continue;
            }

            var source = new SourceLine(path, index + 1);
            var values = line.Split(',', StringSplitOptions.TrimEntries);
            if (columns is null)
            {
                columns = values.Distinct().Count() == values.Length ? values : throw source.Error("a column repeats");
            }
            else if (values.Length != columns.Length)
            {
                throw source.Error($"expected {columns.Length} cells, not {values.Length}");
            }
            else
            {
                yield return new RecipeRow(columns.Zip(values).ToDictionary(), source);
            }
        }
    }

    /// <summary>The statement with each <c>{column}</c> replaced; its faults are then this row's.</summary>
    public Statement Fill(Statement statement) => Blank().IsMatch(statement.Text)
        ? new(statement.Keyword, Blank().Replace(statement.Text, blank => this[blank.Groups[1].Value]), source)
        : statement;

    [GeneratedRegex(@"\{([\w-]+)\}")]
    private static partial Regex Blank();
}
