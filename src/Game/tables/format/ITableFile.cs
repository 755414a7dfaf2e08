namespace Tapward.Tables;

/// <summary>What every table can do, whatever its records are.</summary>
public interface ITableFile
{
    void WriteTable(string resourceName);

    void ReadDataDelegate(BinaryReader reader);

    void WriteDataDelegate(BinaryWriter writer);
}
