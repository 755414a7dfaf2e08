/*
 * Bakes each table slot in turn: Sources finds its CSV files, Check proves that the rows parse and
 * their keys are unique, and Author has TableMgr load the rows and save them as binary. A fault
 * stops the bake before its own table is written, though tables earlier in the loop have been
 * saved by then.
 */
using System.Reflection;
using Tapward.Engine;
using Tapward.Tables;

namespace Tapward.Bake.Tables;

/// <summary>Checks the CSV sources and has the game's own table classes write them as table files.</summary>
public static class TableBaker
{
    /// <param name="folder">Holds Name.csv for each table, and the language table in parts under Language/.</param>
    /// <param name="output">The content folder.</param>
    public static void Bake(string folder, string output)
    {
        App.Start(new Host { DataDir = output, ContentDir = output });
        foreach (var slot in TableSlot.All)
        {
            Author(slot.FileName, Check(slot, Sources(folder, slot).SelectMany(SourceRow.Read)));
        }
    }

    private static IEnumerable<string> Sources(string folder, TableSlot slot)
    {
        // The language table may be split over several files. Their rows are joined in ordinal
        // order of path and checked as one table, so a key may not recur in another part.
        if (slot.FileName is eXmlFileName_Story.xml_Language)
        {
            return Directory.GetFiles(Path.Combine(folder, "Language"), "*.csv").Order(StringComparer.Ordinal);
        }

        var file = Path.Combine(folder, slot.Name + ".csv");
        return File.Exists(file) ? [file] : throw new SourceException(file, 1, 1, "the table has no source");
    }

    private static List<Dictionary<string, string>> Check(TableSlot slot, IEnumerable<SourceRow> rows)
    {
        // Looked up once per table and reused for each row. The record type needs a public
        // constructor that takes only a Columns.
        var newRecord = ConstructorInvoker.Create(slot.RecordType.GetConstructor([typeof(Columns)])!);
        Dictionary<int, SourceRow> byKey = [];
        foreach (var row in rows)
        {
            var checker = new CellChecker(row);
            // Building the record is the check: its constructor maps its columns through the
            // checker, which throws at a bad cell. Only the key is kept from the record.
            var key = ((TableRecord)newRecord.Invoke(checker)).Key;
            if (!byKey.TryAdd(key, row))
            {
                // KeyColumn is the first column the record mapped, so the error points at the
                // key's cell and names the place of the row that had the key first.
                throw row.Error(checker.KeyColumn!, $"{key} is taken already ({byKey[key].Place})");
            }
        }
        // Hands on the cells as text, because Load_Xml does its own parsing.
        return [.. byKey.Values.Select(row => row.Cells)];
    }

    private static void Author(Enum fileName, List<Dictionary<string, string>> rows)
    {
        var tables = TableMgr.instance;
        // The cases look alike, but each gives the name its own enumeration type, which picks the
        // overloads of Load_Xml and Save_Binary. Loading comes first, so that the save has this
        // table's rows to write.
        switch (fileName)
        {
            case eXmlFileName rules:
                tables.Load_Xml(rules, rows);
                tables.Save_Binary(rules);
                break;
            case eXmlFileName_Story story:
                tables.Load_Xml(story, rows);
                tables.Save_Binary(story);
                break;
            case eXmlFileName_Chapter chapter:
                tables.Load_Xml(chapter, rows);
                tables.Save_Binary(chapter);
                break;
            case eXmlFileName_Boss boss:
                tables.Load_Xml(boss, rows);
                tables.Save_Binary(boss);
                break;
        }
    }
}
