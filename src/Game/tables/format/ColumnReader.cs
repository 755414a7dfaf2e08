namespace Tapward.Tables;

/// <summary>Fills a record from a table file.</summary>
internal sealed class ColumnReader(BinaryReader reader) : Columns
{
    // An enumeration has the type code of the Int32 it is stored as.
    public override void Map<T>(string name, ref T value) => value = Type.GetTypeCode(typeof(T)) switch
    {
        TypeCode.Int32 => (T)(object)reader.ReadInt32(),
        TypeCode.Single => (T)(object)reader.ReadSingle(),
        TypeCode.Double => (T)(object)reader.ReadDouble(),
        TypeCode.String => (T)(object)reader.ReadString(),
        _ => throw new NotSupportedException($"Column {name} cannot hold a {typeof(T).Name}."),
    };
}
