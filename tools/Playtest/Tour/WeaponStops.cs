/*
 * Photographs everything that is done with weapons. Most stops start from the same stocked game,
 * and their clicks name items by slot number, so the designs granted in Stocked, and their order,
 * decide what each picture shows. Visit clicks if given a button, pauses and shoots. The views of
 * a long stop are numbered so that their files sort in the order of the steps.
 */
using Tapward.Playtest.Touring;

namespace Tapward.Playtest.Tour;

/// <summary>The bag, the weapon pages, the sales, the collection and the pot.</summary>
public static class WeaponStops
{
    /// <summary>
    /// Design numbers, as Grant_WeaponData takes them.
    /// </summary>
    private const int RareRing = 60125;
    private const int LegendSword = 60145;
    private const int LegendRing = 60160;

    [Stop]
    public static void Bag(Photographer photo)
    {
        using var game = Stocked();
        OpenBag(game);
        Visit(game, photo, "1-bag");
        Visit(game, photo, "2-compare", "SObj_Inventory_3/InvenItem");
        Visit(game, photo, "3-sell", "Bt_Event_SellCheck");
        Visit(game, photo, "4-price", "Bt_Event_Pop_SellItem");
        // Selling the item in slot 3 lets another take its place, so the same path now opens a
        // ring, on the page for a player who wears two.
        game.Click("Bt_Event_Sell");
        Visit(game, photo, "5-ring", "SObj_Inventory_3/InvenItem");
        game.Click("Page_Have2Ring/Close");
        Visit(game, photo, "6-worn", "Area_WearItem/InvenItem");
        game.Click("Page_WearItem/Close");
        Visit(game, photo, "7-sell-all", "Bt_Event_AllSell");
        Visit(game, photo, "8-price-all", "Bt_Event_Pop_SellAllItem");
    }

    [Stop]
    public static void Edges(Photographer photo)
    {
        // Starts without the usual stock, since the first view needs an empty bag.
        using var game = GameDriver.InBattle();
        OpenBag(game);
        Visit(game, photo, "empty");
        // Opened directly, as the bag here is empty and would not bring it up.
        Pop_InvenFull.Open(game.Pages);
        Visit(game, photo, "full");
        game.Pages.PageCloseAll();
        // One weapon is used for both openings: it is put on from the first reward page, so that
        // the second shows it as already worn.
        var prize = WeaponBaseBundle.Grant_WeaponData(LegendRing)!;
        WeaponDetails.OpenReward(game.Pages, prize);
        game.Click("Bt_Event_toWearSlot");
        WeaponDetails.OpenReward(game.Pages, prize);
        Visit(game, photo, "reward-worn");
        Visit(game, photo, "reward-sell", "Bt_Event_SellCheck");
        Visit(game, photo, "reward-price", "Bt_Event_Pop_SellItem");
    }

    [Stop]
    public static void RewardRing(Photographer photo)
    {
        using var game = Stocked();
        WeaponDetails.OpenReward(game.Pages, WeaponBaseBundle.Grant_WeaponData(RareRing)!);
        Visit(game, photo, "choice");
    }

    [Stop]
    public static void Collection(Photographer photo)
    {
        using var game = Stocked();
        // The collection and the pot are reached from the bag, which needs no opening here because
        // their buttons can be clicked from the battle screen.
        game.Click("Bt_Event_WeaponCollection");
        Visit(game, photo, "book");
        Visit(game, photo, "plain-entry", "SObj_WeaponCollection_4/CollectionItem");
        game.Click("Ok");
        Visit(game, photo, "entry", "SObj_WeaponCollection_149/CollectionItem");
    }

    [Stop]
    public static void Pot(Photographer photo)
    {
        using var game = Stocked();
        game.Click("Bt_Event_Pot");
        Visit(game, photo, "1-hub");
        Visit(game, photo, "2-fire", "Bt_Event_FirePot");
        Visit(game, photo, "3-precious", "SObj_FirePot_3/FirePotItem");
        // Puts in the precious item from slot 3, then picks from slot 15 twice, the second time
        // with a picture. The pot must be filled before it can be checked and melted.
        game.Click("Bt_Event_ToPotSlot");
        game.Click("SObj_FirePot_15/FirePotItem");
        Visit(game, photo, "4-filled", "SObj_FirePot_15/FirePotItem");
        Visit(game, photo, "5-melt", "Bt_Event_CheckFirePot");
        Visit(game, photo, "6-melted", "Bt_Event_CompleteFirePot");
        game.Click("Ok");
        // Goes back to the hub, where the option change has its button.
        game.Click("Page_FirePot/Close");
        game.Click("Bt_Event_OptChange");
        Visit(game, photo, "7-candidate", "SObj_OptChange_3/OptChangeItem");
        Visit(game, photo, "8-anvil", "Bt_Event_ToOptSlot");
        Visit(game, photo, "9-change", "Bt_Event_CheckOptChange");
        Visit(game, photo, "9-changed", "Bt_Event_CompleteOptChange");
    }

    /// <summary>
    /// Grants the worn weapons first and the spare ones after them, then the coins and the gauge
    /// that the pot's pages use.
    /// </summary>
    private static GameDriver Stocked() => GameDriver.InBattle(arrange: () =>
    {
        int[] worn = [60110, 60022, 60075];
        foreach (var design in worn)
        {
            // A weapon is granted into the bag and then moved from there to the worn slots, so it
            // does not take up a place among the spares.
            WeaponBaseBundle.Del_HaveData_Add_WearData(WeaponBaseBundle.Grant_WeaponData(design)!, isRingLeft: true);
        }

        // Grants 24 in all: the two named ones, then 22 designs from 60000 to 60168 in steps of 8.
        // The step at i = 20 is 60160, so LegendRing is granted twice.
        int[] spare = [LegendSword, LegendRing, .. Enumerable.Range(0, 22).Select(i => 60000 + (i * 8))];
        Array.ForEach(spare, design => WeaponBaseBundle.Grant_WeaponData(design));
        UserBundle.Set_AncientCoin(12);
        UserBundle.Set_FirePotGage(64);
    });

    /// <summary>
    /// The inventory button is on the skill tab, so that tab is opened first.
    /// </summary>
    private static void OpenBag(GameDriver game)
    {
        game.Click("Tab_Skill");
        game.Click("Bt_Event_Page_Inventory");
    }

    /// <summary>
    /// Without a button it shoots what is already open. The half second lets a page finish opening.
    /// </summary>
    private static void Visit(GameDriver game, Photographer photo, string view, string? button = null)
    {
        if (button is not null)
        {
            game.Click(button);
        }

        game.Wait(0.5);
        photo.Shoot(view);
    }
}
