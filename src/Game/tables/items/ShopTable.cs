namespace Tapward.Tables;

/// <summary>The goods of the shop, keyed by their type.</summary>
public sealed class ShopTable : Table<ShopTable, ShopRecord>
{
    public ShopTable(string resourceName) : base(resourceName) { }

    public ShopTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
