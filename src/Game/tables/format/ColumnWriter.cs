/*
 * Writes each column as its bare binary value, without the name, so a file reads back correctly
 * only when the same columns are mapped in the same order.
 */
namespace Tapward.Tables;

/// <summary>Writes a record to a table file.</summary>
internal sealed class ColumnWriter(BinaryWriter writer) : Columns
{
    public override void Map<T>(string name, ref T value)
    {
        switch (value)
        {
            // The unboxing works for enumerations stored as Int32; another underlying type throws
            // InvalidCastException.
            case int or Enum:
                writer.Write((int)(object)value);
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            // A null string matches no case above and ends here.
            default:
                throw new InvalidDataException($"Column {name} has no value that a table file can hold.");
        }
    }
}
