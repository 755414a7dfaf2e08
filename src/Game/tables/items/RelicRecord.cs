/*
 * Maps one relic, using the same field order for loading and writing.
 */
namespace Tapward.Tables;

/// <summary>A relic's texts, top level and effect per level.</summary>
public sealed class RelicRecord(Columns source) : TableRecord(source)
{
    public int relicIdx;
    public string imgName = "";
    public string relicName = ""; // text id
    public string relicAbout = ""; // text id
    /// <summary>
    /// A double takes eight bytes in the file, so changing this field to int would shift the
    /// columns after it.
    /// </summary>
    public double relicLvMax;
    public RelicType relicType;
    public double relicValue;

    /// <summary>
    /// The key comes from relicIdx, not relicType, so lookups by type work only while the two
    /// numbers agree in the data.
    /// </summary>
    public override int Key => relicIdx;

    protected override void Map(Columns columns)
    {
        columns.Map("relicIdx", ref relicIdx);
        columns.Map("imgName", ref imgName);
        columns.Map("relicName", ref relicName);
        columns.Map("relicAbout", ref relicAbout);
        columns.Map("relicLvMax", ref relicLvMax);
        columns.Map("relicType", ref relicType);
        columns.Map("relicValue", ref relicValue);
    }
}
