using System.Globalization;
using Tapward.Tables;

namespace Tapward.Bake.Tables;

/// <summary>Fills a record from a source row, and stops at a cell that the game would read as a default.</summary>
internal sealed class CellChecker(SourceRow row) : Columns
{
    /// <summary>The name of the first column, which holds the key.</summary>
    public string? KeyColumn { get; private set; }

    public override void Map<T>(string name, ref T value)
    {
        KeyColumn ??= name;
        if (row.Lacks(name))
        {
            throw row.Error(name, "the cell is empty");
        }

        var cell = row.Cells[name];
        value = Parse(typeof(T), cell) is T parsed
            ? parsed
            : throw row.Error(name, $"'{cell}' is not a valid {typeof(T).Name}");
    }

    // Stricter than the game's converter: no thousands separators, and no number that its enumeration lacks.
    private static object? Parse(Type type, string cell)
    {
        const NumberStyles Style = NumberStyles.Float;
        var culture = CultureInfo.InvariantCulture;
        if (type.IsEnum)
        {
            return !cell.Contains(',') && Enum.TryParse(type, cell, true, out var named) && Enum.IsDefined(type, named)
                ? named
                : null;
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when int.TryParse(cell, culture, out var whole) => whole,
            TypeCode.Single when float.TryParse(cell, Style, culture, out var real) && float.IsFinite(real) => real,
            TypeCode.Double when double.TryParse(cell, Style, culture, out var real) && double.IsFinite(real) => real,
            TypeCode.String => cell,
            _ => null,
        };
    }
}
