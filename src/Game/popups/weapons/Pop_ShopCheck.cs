namespace Tapward.Popups.Weapons;

/// <summary>Asks whether to sell a weapon just won.</summary>
public sealed class Pop_ShopCheck : SaleQuestion
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_ShopCheck>();

    public override void Set_Info() => Say(TextId.SellTitle, TextId.SellRewardQuestion);

    public override void Bt_Event_Pop_SellItem()
    {
        pageMgr.PageOpen<Pop_ShopSellItem>(
            new Pop_ShopSellItem.OptionData { wData = wData, coinKind = CoinKind.goldCoin },
            isLayered: false, isBtShow: true);
        PlayButton();
    }

    public override void Bt_Event_False()
    {
        Close(isMask: true, isBtShow: true);

        // Pages restack in the order in which they were made, which can bury the weapon under its own chest.
        if (pageMgr.OpenPages.OfType<WeaponDetailPage>().FirstOrDefault() is { } details)
        {
            pageMgr.mask.MoveToTop();
            details.Node.MoveToTop();
        }

        PlayButton();
    }

    public sealed class OptionData : Subject;
}
