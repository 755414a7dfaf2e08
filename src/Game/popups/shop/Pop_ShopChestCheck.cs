/*
 * Sells one of two weapon chests through a single popup, with shopData.shopType deciding which.
 * Template puts a second price button beside the first; SetUI_Obj shows one and points priceTag at
 * it, so the price drawn each frame lands on the visible button. Both buttons go through BuyChest,
 * which refuses when the bag is full and otherwise grants the weapon and opens the chest page.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Popups.Shop;

/// <summary>Sells either weapon chest, and opens it.</summary>
public sealed class Pop_ShopChestCheck : ShopCheck
{
    public Node btNomalItem = null!;
    public Node btHighItem = null!;
    public WeaponData newWeapon = WeaponBaseBundle.Reset_WeaponData();

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_ShopChestCheck>("ShopChest", popup => popup.Bt_Event_CreateNomalItem)
        .Set<Pop_ShopChestCheck>(popup =>
        {
            // Kept now because SetUI_Obj later points priceTag at either button.
            popup.btNomalItem = popup.priceTag.Node;
            popup.btHighItem = Kit.PriceButton(TextId.SpendBuy, popup.Coin, popup.Bt_Event_CreateHighItem).Hidden();
            popup.btHighItem.SetParent(popup.btNomalItem.Parent);
        });

    /// <summary>
    /// The base version is not called, since SetUI_Obj sets the same words together with the
    /// chest's picture.
    /// </summary>
    public override void SetUI_sObj() => SetUI_Obj();

    public void SetUI_Obj()
    {
        // A shopType other than HighItem is treated as the plain chest.
        var isHigh = shopData.shopType == ShopType.HighItem;
        Say(shopData.checkTitle, shopData.checkTrue, isHigh ? "Icon/ShopHighChest" : "Icon/ShopChest");
        btNomalItem.SetActive(!isHigh);
        btHighItem.SetActive(isHigh);
        priceTag = (isHigh ? btHighItem : btNomalItem).Require<PriceTag>();
    }

    public void Bt_Event_CreateNomalItem() => BuyChest(GiftType.Bronze, () =>
    {
        Create_NomalItem();
        loadMgr.tapjoyMgr.SetFiveRocks_Shop_NomalWeapon();
        loadMgr.fireMgr.SetFirebase_Shop_NomalWeapon();
    });

    public void Bt_Event_CreateHighItem() => BuyChest(GiftType.Gold, () =>
    {
        Create_HighItem();
        loadMgr.tapjoyMgr.SetFiveRocks_Shop_HighWeapon();
        loadMgr.fireMgr.SetFirebase_Shop_HighWeapon();
    });

    public void Create_NomalItem() => Grant(WeaponBaseBundle.GetRan_weaponIdx_NomalItem());

    public void Create_HighItem() => Grant(WeaponBaseBundle.GetRan_weaponIdx_HighItem());

    /// <summary>
    /// A null grant leaves the weapon held before, so newWeapon is not overwritten with null.
    /// </summary>
    private void Grant(double weaponIdx) => newWeapon = WeaponBaseBundle.Grant_WeaponData(weaponIdx) ?? newWeapon;

    private void BuyChest(GiftType art, Action create)
    {
        Buy(Open, RefuseIfBagFull, soundKind.Button_GiftBoxOpen);

        void Open()
        {
            // Has to come first: it sets newWeapon, which the page receives on the next line.
            create();
            pageMgr.PageOpen<Page_ChestOpen>(new Page_ChestOpen.OptionData { type = art, newWeapon = newWeapon });
            Tally.Quest(QuestType.GetWeapon);
            Tally.Achievement(AchieveType.GetShopWeapon);
        }
    }

    private bool RefuseIfBagFull()
    {
        // Asked before payment, so a full bag costs no crystals.
        var isFull = WeaponHaveBundle.Get_isWeaponHaveFull();
        if (isFull)
        {
            Pop_InvenFull.Open(pageMgr);
        }

        return isFull;
    }
}
