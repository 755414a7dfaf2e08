/*
 * Links an authoring enum value to a path constant and a table field of TableMgr by reflection on
 * their names. Of finds the constant, and the constructor derives the field from its path. Replace
 * and Write then work on the TableMgr they are given.
 */
using System.Reflection;

namespace Tapward.Tables;

/// <summary>The field and the file of <see cref="TableMgr"/> that an authoring value selects.</summary>
/// <remarks>They share a name: xml_BossBase3 has BossBase3_PATH, "Table/BossBaseTable3" and bossBaseTable3.</remarks>
public sealed class TableSlot
{
    private const string Prefix = "xml_";

    private readonly FieldInfo _field;

    private TableSlot(Enum fileName, string resourceName)
    {
        FileName = fileName;
        ResourceName = resourceName;
        // Name is computed from ResourceName, which must therefore be assigned first.
        _field = typeof(TableMgr).GetField(char.ToLowerInvariant(Name[0]) + Name[1..])!;
    }

    public static IEnumerable<TableSlot> All =>
    [
        .. AllOf<eXmlFileName>(),
        .. AllOf<eXmlFileName_Story>(),
        .. AllOf<eXmlFileName_Chapter>(),
        .. AllOf<eXmlFileName_Boss>(),
    ];

    public Enum FileName { get; }

    public string ResourceName { get; }

    public string Name => Path.GetFileName(ResourceName);

    public Type RecordType => _field.FieldType.GetMethod("GetRecord")!.ReturnType;

    /// <summary>Null for MAX and for values without a name.</summary>
    public static TableSlot? Of(Enum fileName)
    {
        // xml_Relic becomes Relic_PATH, while MAX becomes MAX_PATH, which does not exist and gives
        // null.
        var path = typeof(TableMgr).GetField(fileName.ToString().Replace(Prefix, "") + "_PATH");
        return path is null ? null : new TableSlot(fileName, (string)path.GetRawConstantValue()!);
    }

    /// <summary>
    /// Builds a new table object, so a reference taken earlier still points to the old one.
    /// </summary>
    internal void Replace(TableMgr tables, List<Dictionary<string, string>> rows) =>
        _field.SetValue(tables, Activator.CreateInstance(_field.FieldType, rows));

    internal void Write(TableMgr tables) => ((ITableFile)_field.GetValue(tables)!).WriteTable(ResourceName);

    /// <summary>
    /// OfType drops the nulls that Of returns, such as the one for MAX.
    /// </summary>
    private static IEnumerable<TableSlot> AllOf<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Select(value => Of(value)).OfType<TableSlot>();
}
