/*
 * Maps one raid, identified by its type instead of a separate index column.
 */
namespace Tapward.Tables;

/// <summary>A raid's boss health, reward and time limit.</summary>
public sealed class RaidRecord(Columns source) : TableRecord(source)
{
    public RaidType raidType;
    public double raidHp;
    public string imgName = "";
    /// <summary>
    /// These text ids are Int32 columns, while other records keep theirs as strings; changing the
    /// type changes the file layout.
    /// </summary>
    public int title; // text id
    public int about; // text id
    public CoinKind coinKind;
    public double coinCnt;
    public float time; // seconds

    /// <summary>
    /// Allows one record per raid type; a second one is logged and dropped.
    /// </summary>
    public override int Key => (int)raidType;

    protected override void Map(Columns columns)
    {
        columns.Map("raidType", ref raidType);
        columns.Map("raidHp", ref raidHp);
        columns.Map("imgName", ref imgName);
        columns.Map("title", ref title);
        columns.Map("about", ref about);
        columns.Map("coinKind", ref coinKind);
        columns.Map("coinCnt", ref coinCnt);
        columns.Map("time", ref time);
    }
}
