using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Weapons;

/// <summary>Sells a weapon of the bag or a worn one, and returns to the bag.</summary>
public sealed class Pop_InvenSellItem : SingleSalePopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_InvenSellItem>();

    protected override void Leave() =>
        pageMgr.PageOpen<Page_Inventory>(new Page_Inventory.OptionData { sPos = ScrollPos.Top }, isLayered: false);

    public sealed class OptionData : Sale;
}
