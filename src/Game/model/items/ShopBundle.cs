/*
 * Copies the shop table into a list of goods with their texts already looked up. Init_ShopData
 * must run before a lookup, because an unknown index falls back on the first item.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The goods of the shop. A row's key is also its kind.</summary>
public sealed class ShopBundle : OptionBase
{
    /// <summary>
    /// The table uses this to mark a row without a checkFalse text. It is passed through as it is
    /// instead of being looked up as a text key.
    /// </summary>
    private const string noText = "-1";

    /// <summary>
    /// Reloading clears and refills this one list, so a reference handed out by Get_ShopData shows
    /// the new goods.
    /// </summary>
    private static readonly List<ShopData> shopDataList = [];

    public static void Init_ShopData()
    {
        Reset();
        shopDataList.AddRange(Design.shopTable.GetAllRecord().Values.Select(record => new ShopData
        {
            shopIdx = record.shopIdx,
            imgName = record.imgName,
            title = TextOf(record.title),
            about = TextOf(record.about),
            cost = record.cost,
            checkTitle = TextOf(record.checkTitle),
            checkTrue = TextOf(record.checkTrue),
            checkFalse = record.checkFalse == noText ? noText : TextOf(record.checkFalse),
            shopType = (ShopType)record.shopIdx,
        }));
    }

    public static void Reset() => shopDataList.Clear();

    public static ShopData Reset_ShopData() => new()
    {
        imgName = noText,
        title = noText,
        about = noText,
        checkTitle = noText,
        checkTrue = noText,
        checkFalse = noText,
        shopType = ShopType.None,
    };

    public static List<ShopData> Get_ShopData() => shopDataList;

    public static ShopData Get_ShopData(int shopIdx) =>
        shopDataList.Find(item => item.shopIdx == shopIdx) ?? Miss("Shop Data Error", shopDataList[0]);
}
