namespace Tapward.Tables;

/// <summary>A game-data table that can be read, written and asked for a record.</summary>
public interface IXmlReader<TTable, out TRecord> : ITableFile
    where TTable : IXmlReader<TTable, TRecord>
    where TRecord : class, IRecord
{
    TRecord? GetRecord(int key);
}
