/*
 * Walks through what can be done with weapons: comparing, wearing, selling, collecting, melting
 * and changing options. Stocked gives the stops a fixed set of worn and spare designs, so numbered
 * slots such as SObj_Inventory_3 lead to the same items on each run. Edges alone starts without
 * that stock, to show the empty bag. Slot numbers and stock belong together: changing the designs
 * can change what a click opens.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>The bag, the weapon pages, the sales, the collection and the pot.</summary>
public static class WeaponStops
{
    /// <summary>
    /// These are design numbers as Grant_WeaponData takes them, not positions in the bag.
    /// </summary>
    private const int RareRing = 60125;
    private const int LegendSword = 60145;
    private const int LegendRing = 60160;

    [Stop]
    public static void Bag(Photographer photo)
    {
        using var game = Stocked();
        game.OpenBag();
        photo.ShootAfter(game, "1-bag");
        photo.ClickAndShoot(game, "SObj_Inventory_3/InvenItem", "2-compare");
        photo.ClickAndShoot(game, "Bt_Event_SellCheck", "3-sell");
        photo.ClickAndShoot(game, "Bt_Event_Pop_SellItem", "4-price");
        game.Click("Bt_Event_Sell");
        // The sale removed the item that was in slot 3, so the same name now reaches another one,
        // a ring, which opens Page_Have2Ring.
        photo.ClickAndShoot(game, "SObj_Inventory_3/InvenItem", "5-ring");
        game.Click("Page_Have2Ring/Close");
        photo.ClickAndShoot(game, "Area_WearItem/InvenItem", "6-worn");
        game.Click("Page_WearItem/Close");
        photo.ClickAndShoot(game, "Bt_Event_AllSell", "7-sell-all");
        photo.ClickAndShoot(game, "Bt_Event_Pop_SellAllItem", "8-price-all");
    }

    [Stop]
    public static void Edges(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.OpenBag();
        photo.ShootAfter(game, "empty");
        // Opened directly, so the popup can be shown without filling the bag.
        Pop_InvenFull.Open(game.Pages);
        photo.ShootAfter(game, "full");
        game.Pages.PageCloseAll();
        var prize = WeaponBaseBundle.Grant_WeaponData(LegendRing)!;
        WeaponDetails.OpenReward(game.Pages, prize);
        game.Click("Bt_Event_toWearSlot");
        // The same prize is opened a second time, now that the first visit has put it on; this
        // gives the reward page of an item already worn.
        WeaponDetails.OpenReward(game.Pages, prize);
        photo.ShootAfter(game, "reward-worn");
        photo.ClickAndShoot(game, "Bt_Event_SellCheck", "reward-sell");
        photo.ClickAndShoot(game, "Bt_Event_Pop_SellItem", "reward-price");
    }

    [Stop]
    public static void RewardRing(Photographer photo)
    {
        using var game = Stocked();
        WeaponDetails.OpenReward(game.Pages, WeaponBaseBundle.Grant_WeaponData(RareRing)!);
        photo.ShootAfter(game, "choice");
    }

    [Stop]
    public static void Collection(Photographer photo)
    {
        using var game = Stocked();
        photo.ClickAndShoot(game, "Bt_Event_WeaponCollection", "book");
        photo.ClickAndShoot(game, "SObj_WeaponCollection_4/CollectionItem", "plain-entry");
        game.Click("Ok");
        photo.ClickAndShoot(game, "SObj_WeaponCollection_149/CollectionItem", "entry");
    }

    [Stop]
    public static void Pot(Photographer photo)
    {
        using var game = Stocked();
        photo.ClickAndShoot(game, "Bt_Event_Pot", "1-hub");
        photo.ClickAndShoot(game, "Bt_Event_FirePot", "2-fire");
        photo.ClickAndShoot(game, "SObj_FirePot_3/FirePotItem", "3-precious");
        game.Click("Bt_Event_ToPotSlot");
        game.Click("SObj_FirePot_15/FirePotItem");
        photo.ClickAndShoot(game, "SObj_FirePot_15/FirePotItem", "4-filled");
        photo.ClickAndShoot(game, "Bt_Event_CheckFirePot", "5-melt");
        photo.ClickAndShoot(game, "Bt_Event_CompleteFirePot", "6-melted");
        game.Click("Ok");
        // Leaves the melting page for the hub, where the button for changing options is.
        game.Click("Page_FirePot/Close");
        game.Click("Bt_Event_OptChange");
        photo.ClickAndShoot(game, "SObj_OptChange_3/OptChangeItem", "7-candidate");
        photo.ClickAndShoot(game, "Bt_Event_ToOptSlot", "8-anvil");
        photo.ClickAndShoot(game, "Bt_Event_CheckOptChange", "9-change");
        photo.ClickAndShoot(game, "Bt_Event_CompleteOptChange", "9-changed");
    }

    private static GameDriver Stocked() => GameDriver.InBattle(arrange: () =>
    {
        int[] worn = [60110, 60022, 60075];
        foreach (var design in worn)
        {
            // The weapon is granted into the bag first and then moved from there to the worn ones.
            // Grant_WeaponData may return null, which is ruled out here by assertion only.
            WeaponBaseBundle.Del_HaveData_Add_WearData(WeaponBaseBundle.Grant_WeaponData(design)!, isRingLeft: true);
        }

        // Makes 24 spares: the two legends, then 22 designs in steps of eight from 60000 to 60168.
        int[] spare = [LegendSword, LegendRing, .. Enumerable.Range(0, 22).Select(i => 60000 + (i * 8))];
        Array.ForEach(spare, design => WeaponBaseBundle.Grant_WeaponData(design));
        UserBundle.Set_AncientCoin(12);
        UserBundle.Set_FirePotGage(64);
    });
}
