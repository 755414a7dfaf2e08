namespace Tapward.Tables;

/// <summary>Fills a record from a row of a table's source.</summary>
internal sealed class RowReader(Dictionary<string, string> row) : Columns
{
    public override void Map<T>(string name, ref T value) => value = Converter.Get(row, name, default(T)!);
}
