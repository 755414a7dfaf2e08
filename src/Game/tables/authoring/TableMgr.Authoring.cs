/*
 * Turns an authoring enum value into a TableSlot, then lets the slot replace that table from rows
 * or write it out. The typed overloads all end in one private Save or Load and differ only in
 * whether an unknown value is logged as an error. To author a table, call Load_Xml first and
 * Save_Binary after it, since saving writes whatever the field holds at that moment.
 */
using Rows = System.Collections.Generic.List<System.Collections.Generic.Dictionary<string, string>>;

namespace Tapward.Tables;

// The authoring path: rows of a source become a table, and a table becomes its file.
public sealed partial class TableMgr
{
    public void Save_Binary(eXmlFileName fileName) => Save(fileName, reportUnknown: true);

    public void Save_Binary(eXmlFileName_Story fileName) => Save(fileName, reportUnknown: false);

    public void Save_Binary(eXmlFileName_Chapter fileName) => Save(fileName, reportUnknown: false);

    public void Save_Binary(eXmlFileName_Boss fileName) => Save(fileName, reportUnknown: false);

    public void Load_Xml(eXmlFileName fileName, Rows rows) => Load(fileName, rows, reportUnknown: true);

    public void Load_Xml(eXmlFileName_Story fileName, Rows rows) => Load(fileName, rows, reportUnknown: false);

    public void Load_Xml(eXmlFileName_Chapter fileName, Rows rows) => Load(fileName, rows, reportUnknown: false);

    /// <summary>
    /// Boss values report an unknown name here, although Save_Binary ignores one silently.
    /// </summary>
    public void Load_Xml(eXmlFileName_Boss fileName, Rows rows) => Load(fileName, rows, reportUnknown: true);

    private void Save(Enum fileName, bool reportUnknown)
    {
        Log.Info($"TableMgr::Save_Binary() fileName [ {fileName} ]");
        // MAX has no slot, so nothing is written for it.
        if (TableSlot.Of(fileName) is { } slot)
        {
            slot.Write(this);
        }
        else if (reportUnknown)
        {
            Log.Error($"TableMgr::Save_Binary() not found eXmlFileName [ {fileName} ] ");
        }
    }

    private void Load(Enum fileName, Rows rows, bool reportUnknown)
    {
        Log.Info($"TableMgr::Load_Xml() fileName [ {fileName} ]");
        if (TableSlot.Of(fileName) is { } slot)
        {
            slot.Replace(this, rows);
        }
        else if (reportUnknown)
        {
            Log.Error($"TableMgr::Load_Xml() not found eXmlFileName [ {fileName} ] ");
        }
    }
}
