/*
 * Reads a CSV source into rows whose cells can be looked up by column name, keeping the raw text
 * so that errors point at the exact column. Read takes the first line that is not blank as the
 * header and builds a row from each later one. The constructor matches cells to columns and undoes
 * their quotes through Unquote. Error and ErrorAt turn a column into a place in the file.
 */
using nietras.SeparatedValues;

namespace Tapward.Bake.Tables;

/// <summary>One row of a table's CSV source, which knows where each of its cells stands.</summary>
public sealed class SourceRow
{
    private readonly string _file;
    private readonly int _line;
    private readonly List<string> _header;
    /// <summary>
    /// The cells as they stand in the file, quotes included. Lacks needs them to tell an empty cell
    /// from a written "", and ErrorAt to count columns.
    /// </summary>
    private readonly string[] _written;

    private SourceRow(string file, int line, List<string> header, string[] written)
    {
        (_file, _line, _header, _written) = (file, line, header, written);
        if (written.Length < header.Count)
        {
            throw Error(header[written.Length], "the cell is missing");
        }

        if (written.Length > header.Count)
        {
            throw ErrorAt(header.Count, "more cells than columns; a text with a comma needs quotes");
        }

        foreach (var (name, cell) in header.Zip(written))
        {
            Cells[name] = Unquote(cell) ?? throw Error(name, "quote the whole cell and double the quotes inside it");
        }
    }

    public Dictionary<string, string> Cells { get; } = [];

    public string Place => $"{Path.GetFileName(_file)}, line {_line}";

    public static List<SourceRow> Read(string file)
    {
        // Quotes are undone here, strictly: a stray one would silently swallow the rows after it.
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, DisableColCountCheck = true })
            .FromText(File.ReadAllText(file));
        List<string>? header = null;
        List<SourceRow> rows = [];
        foreach (var row in reader)
        {
            // Blank lines are passed over, before the header as well.
            if (row.Span.IsWhiteSpace())
            {
                continue;
            }

            var written = row[..].ToStringsArray();
            if (header is null)
            {
                header = [.. written.Select(cell => Unquote(cell) ?? cell)];
            }
            else
            {
                // A quoted cell may span lines, so the row is placed at the line where it starts.
                rows.Add(new(file, row.LineNumberFrom, header, written));
            }
        }

        // Cells is keyed by column name, so a repeated name would let one cell overwrite another.
        if (header is null || header.Distinct().Count() < header.Count)
        {
            throw new SourceException(file, 1, 1, "the first line must name each column once");
        }

        return rows;
    }

    /// <summary>True for a cell with nothing in it; a text that is meant to be empty is written "".</summary>
    public bool Lacks(string column) => !Cells.ContainsKey(column) || _written[_header.IndexOf(column)] == "";

    public SourceException Error(string column, string message) => _header.IndexOf(column) is >= 0 and var index
        ? ErrorAt(index, $"{column}: {message}")
        : new(_file, 1, 1, $"the column {column} is missing");

    /// <summary>
    /// Gives null for faulty quoting. "say ""hi""" becomes say "hi", but a"b and "a"b" are refused:
    /// once the doubled quotes are removed, no quote may remain inside.
    /// </summary>
    private static string? Unquote(string cell)
    {
        if (cell is not ['"', .. var inner, '"'])
        {
            return cell.Contains('"') ? null : cell;
        }

        return inner.Replace("\"\"", "").Contains('"') ? null : inner.Replace("\"\"", "\"");
    }

    /// <summary>
    /// Columns count from 1, and each earlier cell adds its length and a comma. In ab,c,d the cell
    /// at index 2 stands at 1 + 3 + 2 = 6.
    /// </summary>
    private SourceException ErrorAt(int index, string message) =>
        new(_file, _line, 1 + _written.Take(index).Sum(cell => cell.Length + 1), message);
}
