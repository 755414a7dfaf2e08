/*
 * Checks that a weapon popup whose button has done its work plays its closing and leaves the right
 * pages open. Each case first walks to its popup through the bag or the pot, then hands the
 * deciding button to the shared PlaysOut check.
 */
namespace Tapward.Tests.Pages.Weapons;

/// <summary>A weapon's popup that has done its work plays its closing over the page beneath.</summary>
public sealed class WeaponClosingTests : WeaponScreenTest
{
    [Theory]
    [InlineData("melt", "Pop_FirePot_ItemInfo/Bt_Event_ToPotSlot", "Page_FirePot Page_Pot")]
    [InlineData("reroll", "Pop_OptChange_ItemInfo/Bt_Event_ToOptSlot", "Page_OptChange Page_Pot")]
    [InlineData("sell all", "Pop_InvenSellAllItem/Bt_Event_AllSell", "Page_Inventory")]
    [InlineData("wear", "Page_Have1Item/Bt_Event_toWearSlot", "Page_Inventory")]
    public void A_weapon_popup_that_has_done_its_work_plays_its_closing(string way, string button, string left)
    {
        // Melting needs the rare sword, because a common one goes into the pot without a popup.
        // Selling all needs weapons below legendary, since those are spared.
        Start(() => OwnAll(Sword, RareSword));
        switch (way)
        {
            case "melt":
                ClickAll("Bt_Event_Pot", "Bt_Event_FirePot");
                ClickWeapon("Page_FirePot/List", RareSword);
                break;
            case "reroll":
                ClickAll("Bt_Event_Pot", "Bt_Event_OptChange");
                ClickWeapon("Page_OptChange/List", Sword);
                break;
            case "sell all":
                Game.OpenBag();
                ClickAll("Bt_Event_AllSell", "Bt_Event_Pop_SellAllItem");
                break;
            // Covers "wear", the one way without a case of its own; a mistyped way would end up
            // here too.
            default:
                Game.OpenBag();
                ClickWeapon("Page_Inventory/List", Sword);
                break;
        }

        Shell.ClosingTests.PlaysOut(Game, button);
        Assert.Equal(left, Game.OpenPages);
    }
}
