namespace Tapward.Tables;

/// <summary>A record that lists its columns once, so that reading, authoring and writing cannot disagree.</summary>
public abstract class TableRecord : IRecord
{
    /// <param name="source">A <see cref="BinaryReader"/> standing at the record, or a row of cells by name.</param>
    protected TableRecord(Columns source) => Map(source);

    public abstract int Key { get; }

    public void Write(BinaryWriter writer) => Map(new ColumnWriter(writer));

    /// <summary>Passes every field to <paramref name="columns"/> in file order.</summary>
    protected abstract void Map(Columns columns);
}
