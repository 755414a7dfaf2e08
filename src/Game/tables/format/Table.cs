using System.Reflection;

namespace Tapward.Tables;

/// <summary>The records of one table file in ascending key order. Of two with one key, the first stays.</summary>
public abstract class Table<TTable, TRecord> : IXmlReader<TTable, TRecord>
    where TTable : Table<TTable, TRecord>
    where TRecord : TableRecord
{
    private static readonly ConstructorInvoker _newRecord =
        ConstructorInvoker.Create(typeof(TRecord).GetConstructor([typeof(Columns)])!);

    public readonly SortedDictionary<int, TRecord> _recordList = [];

    /// <summary>Loads the table. A missing or damaged file is logged and leaves it empty or partly filled.</summary>
    protected Table(string resourceName) => BinaryUtil.ReadResFile(resourceName, ReadDataDelegate);

    /// <summary>Builds the table from the rows of its source.</summary>
    protected Table(List<Dictionary<string, string>> rows)
    {
        foreach (var row in rows)
        {
            var record = NewRecord(row);
            if (!_recordList.TryAdd(record.Key, record))
            {
                Log.Error($"{Name}[ exist key : {record.Key}");
            }
        }
    }

    private static string Name => typeof(TTable).Name;

    public virtual void WriteTable(string resourceName) => BinaryUtil.WriteResFile(resourceName, WriteDataDelegate);

    public void ReadDataDelegate(BinaryReader reader)
    {
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var record = NewRecord(reader);
            if (!_recordList.TryAdd(record.Key, record))
            {
                Log.Error($" Err> {Name}.ReadDataDelegate () -> exist Key : {record.Key}");
            }
        }
    }

    public void WriteDataDelegate(BinaryWriter writer)
    {
        writer.Write(_recordList.Count);
        foreach (var record in _recordList.Values)
        {
            record.Write(writer);
        }
    }

    public virtual TRecord? GetRecord(int key)
    {
        if (!_recordList.TryGetValue(key, out var record))
        {
            Log.Error($" Err> {Name}.GetRecord () -> Not Find Key : {key}");
        }

        return record;
    }

    public SortedDictionary<int, TRecord> GetAllRecord() => _recordList;

    private TRecord NewRecord(Columns source) => (TRecord)_newRecord.Invoke(source);
}
