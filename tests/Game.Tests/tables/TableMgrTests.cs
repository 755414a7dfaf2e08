/*
 * Checks TableMgr as the holder of the tables: LoadBinaryTable fills its public fields from the
 * baked files, while Load_Xml and Save_Binary work on the one table that an enum value selects.
 * Each test makes its Sandbox before it uses TableMgr.instance, as the sandbox decides which
 * content folder is read and collects the log lines. The field tests go by reflection, so a new
 * table is picked up by itself but changes the count of 44.
 */
using System.Collections;

namespace Tapward.Tests.Tables;

/// <summary>Loading all tables, and selecting one for authoring.</summary>
public sealed class TableMgrTests
{
    [Fact]
    public void Each_of_the_44_baked_tables_loads_into_its_own_field()
    {
        using var box = new Sandbox();

        TableMgr.instance.LoadBinaryTable();

        // Constants are left out; the other public fields are the tables.
        var fields = typeof(TableMgr).GetFields().Where(field => !field.IsLiteral).ToList();
        Assert.Equal(44, fields.Count);
        Assert.All(fields, field =>
        {
            var table = (ITableFile)field.GetValue(TableMgr.instance)!;
            Assert.NotEmpty((IEnumerable)field.FieldType.GetField("_recordList")!.GetValue(table)!);

            var written = new MemoryStream();
            table.WriteDataDelegate(new BinaryWriter(written));
            // The file is named after the field with a capital first letter, so a renamed field
            // needs a renamed file.
            var file = $"Table/{char.ToUpperInvariant(field.Name[0])}{field.Name[1..]}.bytes";
            // GetBuffer returns the whole buffer with its unused zeros, which the baked files
            // carry as padding; ToArray would leave them out.
            Assert.Equal(Resources.Bytes(file), written.GetBuffer());
        });
    }

    [Fact]
    public void Missing_files_leave_empty_tables_and_are_not_tried_again()
    {
        using var box = new Sandbox(host => host with { ContentDir = host.DataDir });
        box.AllowError("Load Failed");

        TableMgr.instance.LoadBinaryTable();
        TableMgr.instance.LoadBinaryTable();

        Assert.Empty(TableMgr.instance.talkRaidTable.GetAllRecord());
        // One line for each of the 44 tables from the first call, and none from the second.
        Assert.Equal(44, box.LogLines.Count);
    }

    [Fact]
    public void Authoring_replaces_only_the_selected_table()
    {
        using var box = new Sandbox();
        var tables = TableMgr.instance;
        tables.LoadBinaryTable();

        // Authoring with no rows empties chapter table 3. Its neighbour 4 and the boss table with
        // the same number must keep their records.
        tables.Load_Xml(eXmlFileName_Chapter.xml_ChapterBase3, []);

        Assert.Empty(tables.chapterBaseTable3.GetAllRecord());
        Assert.NotEmpty(tables.chapterBaseTable4.GetAllRecord());
        Assert.NotEmpty(tables.bossBaseTable3.GetAllRecord());
    }

    [Fact]
    public void A_value_that_selects_no_table_is_only_logged()
    {
        using var box = new Sandbox();
        box.AllowError("not found");

        TableMgr.instance.Save_Binary(eXmlFileName_Boss.MAX);
        // 99 has no name in the enum, so it is logged as a number.
        TableMgr.instance.Save_Binary((eXmlFileName)99);
        TableMgr.instance.Load_Xml(eXmlFileName_Boss.MAX, []);

        // The whole log is compared: saving the boss value MAX logs just the call, while the other
        // two add a line that nothing was found.
        Assert.Equal(
            [
                "TableMgr::Save_Binary() fileName [ MAX ]",
                "TableMgr::Save_Binary() fileName [ 99 ]",
                "TableMgr::Save_Binary() not found eXmlFileName [ 99 ] ",
                "TableMgr::Load_Xml() fileName [ MAX ]",
                "TableMgr::Load_Xml() not found eXmlFileName [ MAX ] ",
            ],
            box.LogLines.Select(entry => entry.Line));
    }
}
