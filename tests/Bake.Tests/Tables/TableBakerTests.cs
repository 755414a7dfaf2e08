/*
 * Bakes a folder of CSV sources into table files and checks the merged result or the place named
 * in the error. The constructor lays out a complete set of sources that bakes without fault, and
 * each test then adds, replaces or deletes one file before calling Bake. Sources lie in tables and
 * results in out, both under the sandbox's data folder.
 */
using Tapward.Bake.Tables;

namespace Tapward.Bake.Tests.Tables;

/// <summary>From CSV sources to table files, and what a faulty source is told.</summary>
public sealed class TableBakerTests : IDisposable
{
    private const string Texts = "idx,name,ko,en\n";
    private const string Enemies = "enemyIdx,prefabName,monsterType\n";
    private const string Places = "posIdx,posBodyX,posBodyY,posBodyZ,posHeadX,posHeadY,posHeadZ\n";

    private readonly Sandbox box = new();

    public TableBakerTests()
    {
        Directory.CreateDirectory(Source("Language"));
        foreach (var slot in TableSlot.All)
        {
            // A header without rows is enough for a table that the test is not about; with no file
            // at all, the bake would stop at that table instead.
            File.WriteAllText(Source(slot.Name + ".csv"), "idx\n");
        }

        File.WriteAllText(Source("Language/a.csv"), Texts + "5,Five,오,five\n");
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void Language_files_merge_into_one_table()
    {
        // Covers a byte order mark, CRLF, a blank line, a quoted empty cell and doubled quotes in
        // one file.
        File.WriteAllText(Source("Language/b.csv"), "\uFEFFidx,name,ko,en\r\n\r\n2,,\"\",\"a, \"\"b\"\"\"\r\n");

        Bake();

        var texts = new LanguageTable(TableMgr.Language_PATH).GetAllRecord().Values;
        // Record 2 comes first although a.csv, which holds 5, is read before b.csv.
        Assert.Equal([(2, "", "a, \"b\""), (5, "오", "five")], texts.Select(text => (text.idx, text.ko, text.en)));
        Assert.Equal(44, Directory.GetFiles(Path.Combine(box.DataDir, "out", "Table")).Length);
    }

    [Theory]
    [InlineData("EnemyBaseTable", Enemies + "1,Wolf,Orc\n\n2,Bat,Bird", "(4,7)", "monsterType: 'Bird'")]
    [InlineData("EnemyBaseTable", Enemies + "1,Wolf,7", "(2,8)", "monsterType: '7'")]
    [InlineData("EnemyBaseTable", Enemies + "1.5,Wolf,Orc", "(2,1)", "enemyIdx: '1.5'")]
    [InlineData("EnemyBaseTable", Enemies + "1,,Orc", "(2,3)", "prefabName: the cell is empty")]
    [InlineData("EnemyBaseTable", Enemies + "1,Wolf", "(2,8)", "monsterType: the cell is missing")]
    [InlineData("EnemyBaseTable", "enemyIdx,prefabName\n1,Wolf", "(1,1)", "the column monsterType is missing")]
    [InlineData("EnemyBaseTable", "enemyIdx,enemyIdx\n1,2", "(1,1)", "the first line must name each column once")]
    [InlineData("PosHeroBaseTable", Places + "0,\"1,5\",0,0,0,0,0", "(2,3)", "posBodyX: '1,5'")]
    [InlineData("PosHeroBaseTable", Places + "0,0,1e99,0,0,0,0", "(2,5)", "posBodyY: '1e99'")]
    [InlineData("Language/b", Texts + "1,,a,Well, well", "(2,11)", "more cells than columns")]
    [InlineData("Language/b", Texts + "1,,a,\"open\n2,,b,c\n", "(2,6)", "en: quote the whole cell")]
    [InlineData("Language/b", Texts + "5,,a,b", "(2,1)", "idx: 5 is taken already (a.csv, line 2)")]
    [InlineData("ShopTable", null, "(1,1)", "the table has no source")]
    public void A_faulty_source_is_reported_at_its_place(string table, string? text, string place, string problem)
    {
        var file = Source(table + ".csv");
        if (text is null)
        {
            File.Delete(file);
        }
        else
        {
            File.WriteAllText(file, text);
        }

        var error = Assert.Throws<SourceException>(Bake);

        Assert.StartsWith($"{file}{place}: error BAKE: {problem}", error.Message);
    }

    /// <summary>
    /// The full path is needed because the error message is compared from its very first character.
    /// </summary>
    private string Source(string name) => Path.GetFullPath(Path.Combine(box.DataDir, "tables", name));

    private void Bake() => TableBaker.Bake(Source(""), Path.Combine(box.DataDir, "out"));
}
