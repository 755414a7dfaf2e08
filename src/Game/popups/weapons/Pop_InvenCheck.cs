namespace Tapward.Popups.Weapons;

/// <summary>Asks whether to sell a weapon of the bag, or a worn one.</summary>
public sealed class Pop_InvenCheck : SaleQuestion
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_InvenCheck>();

    public override void Set_Info() =>
        Say(TextId.SellTitle, WeaponWearBundle.Holds(wData) ? TextId.SellWornQuestion : TextId.SellQuestion);

    public override void Bt_Event_Pop_SellItem()
    {
        Close();
        pageMgr.PageOpen<Pop_InvenSellItem>(
            new Pop_InvenSellItem.OptionData { wData = wData, coinKind = CoinKind.goldCoin });
        PlayButton();
    }

    public sealed class OptionData : Subject;
}
