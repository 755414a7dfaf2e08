namespace Tapward.Tables;

/// <summary>A shop item's texts and price in crystals.</summary>
public sealed class ShopRecord(Columns source) : TableRecord(source)
{
    public int shopIdx;
    public string imgName = "";
    public string title = ""; // text id
    public string about = ""; // text id
    public int cost;
    public string checkTitle = ""; // text id
    public string checkTrue = ""; // text id
    public string checkFalse = ""; // text id, or "-1" for none

    public override int Key => shopIdx;

    protected override void Map(Columns columns)
    {
        columns.Map("shopIdx", ref shopIdx);
        columns.Map("imgName", ref imgName);
        columns.Map("title", ref title);
        columns.Map("about", ref about);
        columns.Map("cost", ref cost);
        columns.Map("checkTitle", ref checkTitle);
        columns.Map("checkTrue", ref checkTrue);
        columns.Map("checkFalse", ref checkFalse);
    }
}
