namespace Tapward.Tables;

/// <summary>Visits the fields of a record in file order, to fill them or to write them out.</summary>
public abstract class Columns
{
    public static implicit operator Columns(BinaryReader reader) => new ColumnReader(reader);

    public static implicit operator Columns(Dictionary<string, string> row) => new RowReader(row);

    /// <summary>One column: an int, float, double, string or enumeration.</summary>
    public abstract void Map<T>(string name, ref T value);

    /// <summary>One element of a list, which grows while it is being filled.</summary>
    public void MapElement<T>(string name, List<T> list, int index)
    {
        if (index == list.Count)
        {
            list.Add(default!);
        }

        var value = list[index];
        Map(name, ref value);
        list[index] = value;
    }

    /// <summary>Consecutive columns, named by the element's number from 0.</summary>
    public void MapList<T>(string name, List<T> list, int count)
    {
        for (var i = 0; i < count; i++)
        {
            MapElement(name + i, list, i);
        }
    }
}
