/*
 * Picks the page on which a weapon is compared with what is worn, for a weapon from the bag or one
 * just won. A ring goes to a two-ring page when both ring slots are filled; otherwise RivalOf
 * names the one weapon to compare with. The worn weapons are asked for anew on each access.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>Opens the page that compares a weapon with the one that it would replace.</summary>
public static class WeaponDetails
{
    private static List<WeaponData> Worn => WeaponWearBundle.Get_WeaponWearData().weapon;

    private static WeaponData Ring1 => Worn[WeaponWearBundle.leftRingSlot];

    private static WeaponData Ring2 => Worn[WeaponWearBundle.rightRingSlot];

    public static void OpenFromBag(PageManager pages, WeaponData weapon, Page_Inventory bag)
    {
        if (NeedsRingChoice(weapon))
        {
            pages.PageOpen<Page_Have2Ring>(new Page_Have2Ring.OptionData
            {
                wData = weapon,
                wRing1 = Ring1,
                wRing2 = Ring2,
                isRingLeft = true,
                parentInven = bag,
            });
            return;
        }

        pages.PageOpen<Page_Have1Item>(
            new Page_Have1Item.OptionData { wData = weapon, wCompareData = RivalOf(weapon), parentInven = bag });
    }

    /// <summary>For a weapon just won, which is in the bag or has been put on since.</summary>
    public static void OpenReward(PageManager pages, WeaponData weapon)
    {
        if (NeedsRingChoice(weapon))
        {
            pages.PageOpen<Page_Shop2Ring>(
                new Page_Shop2Ring.OptionData { wData = weapon, wRing1 = Ring1, wRing2 = Ring2, isRingLeft = true });
            return;
        }

        pages.PageOpen<Page_Shop1Item>(
            new Page_Shop1Item.OptionData { wData = weapon, wCompareData = RivalOf(weapon) });
    }

    /// <summary>
    /// A negative weaponIdx marks an empty slot. With Ring1 worn and Ring2 at -1 there is nothing
    /// to choose, and RivalOf returns the empty Ring2.
    /// </summary>
    private static bool NeedsRingChoice(WeaponData weapon) =>
        weapon.weaponKind == WeaponKind.RING && Ring1.weaponIdx >= 0 && Ring2.weaponIdx >= 0;

    /// <summary>
    /// The Holds arm has to come first: a weapon already worn is its own rival, so its changes come
    /// to 0. For a ring, the last arm relies on NeedsRingChoice having ruled out two filled slots,
    /// and so returns an empty one.
    /// </summary>
    private static WeaponData RivalOf(WeaponData weapon) => weapon.weaponKind switch
    {
        _ when WeaponWearBundle.Holds(weapon) => weapon,
        WeaponKind.SWORD => Worn[WeaponWearBundle.swordSlot],
        WeaponKind.NECK => Worn[WeaponWearBundle.neckSlot],
        _ => Ring1.weaponIdx >= 0 ? Ring2 : Ring1,
    };
}
