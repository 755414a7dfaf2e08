/*
 * Holds both translations side by side, so loading the table brings in both languages and a new
 * one needs another column here.
 */
namespace Tapward.Tables;

/// <summary>One text in Korean and in English.</summary>
public sealed class LanguageRecord(Columns source) : TableRecord(source)
{
    public int idx;
    public string ko = "";
    public string en = "";

    public override int Key => idx;

    protected override void Map(Columns columns)
    {
        columns.Map("idx", ref idx);
        columns.Map("ko", ref ko);
        columns.Map("en", ref en);
    }
}
