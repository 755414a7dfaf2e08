/*
 * Plays through the bag, the detail pages and the selling popups by clicking them as a player
 * would, then checks both the texts on screen and the stored weapon lists. Each test calls Start
 * with an arrangement of owned and worn weapons before it touches Game, and opens the bag or a
 * reward page from there. The helpers inherited from WeaponScreenTest find cells by design number,
 * with -1 for an empty one. Several tests end in a crash restart, so that only what had already
 * been saved can satisfy the last assertions.
 */
using static Tapward.Core.AbilityKind;

namespace Tapward.Tests.Pages.Weapons;

public sealed class BagTests : WeaponScreenTest
{
    private const string Grid = "Page_Inventory/List";
    private const string WornStrip = "Area_WearItem";

    /// <summary>
    /// Looks through the first hero's nodes for the equipment sprite. The sprite number is not the
    /// design number: the test below pairs design 60050 with 30069 and design 60000 with 30002.
    /// </summary>
    private static bool HeroHolds(int model) =>
        GameMgr.heroList[0].Node.Subtree().Any(node => node.Get<Image>()?.SpriteName == $"Equip/{model}");

    [Fact]
    public void A_sword_is_compared_worn_and_taken_off()
    {
        Start(() =>
        {
            Wear(Own(MagicSword, (TapDamage, 30), (CriticalPer, 1)));
            Own(Sword, (TapDamage, 50));
        });
        Assert.True(HeroHolds(30069));
        Game.OpenBag();

        ClickWeapon(Grid, Sword);
        Assert.Equal(["50%", " ", " ", " ", " "], Game.Get<Area_ItemInfo>().valueList.Select(text => text.Value));
        // Each text gives the worn total and then the change that wearing the clicked weapon would
        // bring. Tap damage goes from 30 to 50, hence +20, and the critical chance of 1 is lost,
        // hence -1.
        Assert.Equal(
            [
                "30% <color=green>(+20%)</color>", "0% <color=white>(0%)</color>",
                "1% <color=red>(-1%)</color>", "0% <color=white>(0%)</color>",
            ],
            Comparison());

        Game.Click("Bt_Event_toWearSlot");
        Assert.Equal([Sword, -1, -1, -1], Designs(WornStrip));
        // The displaced weapon must return to the bag, which now holds it alone.
        Assert.Equal([MagicSword, -1], Designs(Grid)[..2]);
        Assert.Equal("50 %", Game.Get<Area_InventoryInfo>().txt_tap.Value);
        Assert.Equal((true, false), (HeroHolds(30002), HeroHolds(30069)));
        Assert.False(Game.CanClick("Tab_Hero"));

        ClickWeapon(WornStrip, Sword);
        // For a weapon that is already worn, the change shown is what taking it off would cost.
        Assert.Equal("50% <color=red>(-50%)</color>", Comparison()[0]);
        Game.Click("Bt_Event_toHaveSlot");
        Assert.Equal("0 %", Game.Get<Area_InventoryInfo>().txt_tap.Value);
        Assert.False(HeroHolds(30002));

        Game.Restart(crash: true);
        // InBag sorts by design number, so this order says nothing about the order of the cells.
        Assert.Equal([Sword, MagicSword], InBag);
        Assert.Equal([-1, -1, -1, -1], Worn);
    }

    [Fact]
    public void A_ring_takes_the_free_slot_and_then_the_one_that_the_player_chooses()
    {
        Start(() =>
        {
            Wear(Own(Ring, (CriticalDamage, 10)));
            Own(Ring + 1, (CriticalDamage, 40));
            Own(Ring + 2, (CriticalDamage, 25));
        });
        Game.OpenBag();

        ClickWeapon(Grid, Ring + 1);
        // With one ring slot still free, the comparison is against that empty slot, so it starts
        // from 0% although a ring of 10% is worn.
        Assert.Equal("0% <color=green>(+40%)</color>", Comparison()[3]);
        Game.Click("Page_Have1Item/Bt_Event_toWearSlot");

        ClickWeapon(Grid, Ring + 2);
        // Both ring slots are now taken. The left ring of 10% is compared first (25 - 10 = +15),
        // and the button switches to the right one of 40% (25 - 40 = -15).
        Assert.Equal("10% <color=green>(+15%)</color>", Comparison()[3]);
        Game.Click("Bt_Event_Double");
        Assert.Equal("40% <color=red>(-15%)</color>", Comparison()[3]);
        Game.Click("Bt_Event_toWearSlot");

        // The switch also decides which ring is replaced: slot 3 changes hands and slot 2 keeps
        // its ring.
        Assert.Equal([-1, -1, Ring, Ring + 2], Worn);
        Assert.Equal([Ring + 1], InBag);
    }

    [Fact]
    public void A_full_bag_refuses_a_take_off_but_allows_a_swap()
    {
        Start(() =>
        {
            Wear(Own(RareSword));
            // Forty weapons fill the bag, whose grid has forty cells.
            OwnAll([.. Enumerable.Repeat(Sword, 40)]);
        });
        Game.OpenBag();

        ClickWeapon(WornStrip, RareSword);
        Game.Click("Bt_Event_toHaveSlot");
        Assert.Equal((RareSword, 40), (Worn[0], Bag.Count));
        ClickAll("Pop_InvenFull/Ok", "Page_WearItem/Close");

        ClickWeapon(Grid, Sword);
        Game.Click("Bt_Event_toWearSlot");
        // A swap takes one weapon out as it puts another in, so the count stays at 40. The rare
        // sword has the highest design number and therefore sorts last.
        Assert.Equal((Sword, 40, RareSword), (Worn[0], Bag.Count, InBag[^1]));
    }

    [Fact]
    public void The_full_bag_notice_gives_the_arrows_back_when_it_replaced_the_page_that_hid_them()
    {
        Start(() => UserBundle.Set_GoldCoin(15));
        Game.Click("Bt_Event_Pot");
        Assert.False(Game.IsShown("Arrow_Page_Skill"));

        // Opened directly, the notice takes the place of the pot page, so closing the notice is
        // what has to bring the arrow back.
        Pop_InvenFull.Open(Game.Pages);
        Game.Click("Pop_InvenFull/Ok");

        Assert.True(Game.IsShown("Arrow_Page_Skill"));
    }

    [Fact]
    public void The_order_outlasts_a_closing_and_empty_cells_come_last_and_do_nothing()
    {
        Start(() => OwnAll(MagicSword, Sword + 1, LegendSword, Sword));
        Game.OpenBag();
        Assert.Equal([LegendSword, MagicSword, Sword + 1, Sword, -1], Designs(Grid)[..5]);

        ClickAll("Bt_Event_Sort_NOMALtoLEGEND", "Page_Inventory/Close", "Bt_Event_Page_Inventory");
        // Clicks the first empty cell, which must not open a detail page.
        ClickWeapon(Grid, -1);

        // Only the order of the grades is reversed: Sword + 1 stays ahead of Sword in both
        // directions. Four weapons and 36 empty cells make up the forty.
        Assert.Equal([Sword + 1, Sword, MagicSword, LegendSword, .. Enumerable.Repeat(-1, 36)], Designs(Grid));
        Assert.Equal("Page_Inventory", Game.OpenPages);
    }

    [Fact]
    public void A_detail_page_shown_again_holds_only_the_icon_of_its_latest_weapon()
    {
        Start(() => OwnAll(Sword, MagicSword));
        Game.OpenBag();
        ClickWeapon(Grid, Sword);
        var holder = Game.Get<Page_Have1Item>().aSlot.imgIcon;
        // Keeps the name and not the mark, because the holder's mark is read anew after the second
        // weapon is shown.
        var first = holder.mark!.Require<Image>().SpriteName;

        Game.Click("Page_Have1Item/Close");
        ClickWeapon(Grid, MagicSword);
        Game.Step();

        // Exactly one child may remain, or the icon of the first weapon would still lie in the
        // slot.
        Assert.Equal([holder.mark!], holder.Node.Children);
        Assert.NotEqual(first, holder.mark!.Require<Image>().SpriteName);
    }

    [Fact]
    public void The_first_opening_brings_the_tutorial()
    {
        // Marks each tutorial numbered below FirstInventory as done, so that the bag's own is the
        // next one due.
        var earlier = Enumerable.Range(0, (int)TutorialType.FirstInventory).ToList();
        Start(() => earlier.ForEach(TutorialBundle.SaveSet_Tutorial), tutorials: true);

        Game.OpenBag();

        Assert.Equal("Page_Tutorial Page_Inventory", Game.OpenPages);
    }

    /// <summary>
    /// The price is the wave's gold raised by 0, 5, 10 or 15 percent according to grade, then
    /// rounded up: 7 x 1.05 = 7.35 gives 8, and 7 x 1.15 = 8.05 gives 9.
    /// </summary>
    [Theory]
    [InlineData(Sword, 100, 100)]
    [InlineData(MagicSword, 7, 8)]
    [InlineData(RareSword, 100, 110)]
    [InlineData(LegendSword, 7, 9)]
    public void Selling_a_worn_weapon_pays_by_grade_and_drops_its_bonus(int design, double waveGold, double price)
    {
        Start(() => Wear(Own(design)), waveGold);
        Game.OpenBag();
        ClickWeapon(WornStrip, design);

        // Backs out at the first question, and further down at the second, before selling for
        // real. The final gold would differ if either cancel had paid.
        ClickAll("Bt_Event_SellCheck", "Pop_InvenCheck/Cancel");
        ClickAll("Bt_Event_SellCheck", "Bt_Event_Pop_SellItem");
        Assert.False(Game.CanClick("Bt_Event_Pot"));
        Game.Click("Pop_InvenSellItem/Cancel");
        Assert.Equal("Page_WearItem Page_Inventory", Game.OpenPages);
        ClickAll("Bt_Event_SellCheck", "Bt_Event_Pop_SellItem", "Bt_Event_Sell");

        Assert.Equal("Page_Inventory", Game.OpenPages);
        Assert.Equal(0, WeaponWearBundle.Get_Controller_TapDamage(100));
        Game.Restart(crash: true);
        Assert.Equal((price, -1), (Game.Gold, Worn[0]));
    }

    [Fact]
    public void Selling_all_rounds_each_price_and_spares_legendary_and_worn_weapons()
    {
        Start(
            () =>
            {
                Wear(Own(Sword));
                OwnAll(MagicSword, MagicSword, LegendSword);
            },
            waveGold: 10);
        Game.OpenBag();

        ClickAll("Bt_Event_AllSell", "Bt_Event_Pop_SellAllItem");
        // Each sword is rounded up before adding: 10 x 1.05 = 10.5 gives 11, twice 22. Rounding
        // the sum would give 21.
        Assert.Equal("22", Game.TextOf("Pop_InvenSellAllItem/Price"));
        Game.Click("Pop_InvenSellAllItem/Bt_Event_AllSell");

        Assert.Equal((22, Sword, "Page_Inventory"), (Game.Gold, Worn[0], Game.OpenPages));
        Assert.Equal([LegendSword], InBag);
        // With only a legendary weapon left there is nothing to sell, so the button is dead.
        Assert.False(Game.CanClick("Bt_Event_AllSell"));
    }

    [Fact]
    public void A_weapon_that_is_gone_cannot_be_sold()
    {
        Start(() => Own(Sword));
        Game.OpenBag();
        ClickWeapon(Grid, Sword);
        ClickAll("Bt_Event_SellCheck", "Bt_Event_Pop_SellItem");

        // Empties the bag behind the open confirmation, so the sale has to notice at the last
        // click that its weapon no longer exists.
        WeaponHaveBundle.Del_WeaponHaveDataAll();
        Game.Click("Bt_Event_Sell");

        Assert.Equal(0, Game.Gold);
    }

    /// <summary>
    /// Slot 0 takes the sword, 1 the necklace, 2 and 3 the rings. A ring goes to the free slot if
    /// there is one; with both taken, the left ring in slot 2 gives way.
    /// </summary>
    [Theory]
    [InlineData(Sword, 0, 0)]
    [InlineData(Neck, 0, 1)]
    [InlineData(Ring, 0, 2)]
    [InlineData(Ring, 1, 3)]
    [InlineData(Ring, 2, 2)]
    public void A_reward_is_worn_only_once_and_sells_for_the_price_shown(int design, int ringsWorn, int slot)
    {
        // Ring + i keeps the worn rings distinct from the prize, so that the search by design
        // below finds the prize alone.
        Start(() => Enumerable.Range(1, ringsWorn).ToList().ForEach(i => Wear(Own(Ring + i))));
        var prize = Own(design);
        WeaponDetails.OpenReward(Game.Pages, prize);
        Game.Click("Bt_Event_toWearSlot");

        WeaponDetails.OpenReward(Game.Pages, prize);
        Assert.False(Game.CanClick("Bt_Event_toWearSlot"));
        Assert.Equal(slot, Array.IndexOf(Worn, design));
        Assert.Single(Worn, design);

        ClickAll("Bt_Event_SellCheck", "Bt_Event_Pop_SellItem");
        // Lowers the wave's gold after the price was shown. The sale must still pay the 100 on
        // display and not a newly computed 5.
        InfoJ.Set_WaveCoin(5);
        Game.Click("Pop_ShopSellItem/Bt_Event_Sell");
        Assert.Equal((100, ""), (Game.Gold, Game.OpenPages));
        Assert.DoesNotContain(design, Worn.Concat(InBag));
    }

    [Fact]
    public void Declining_a_reward_sale_returns_to_the_weapon_even_over_a_page_made_later()
    {
        Start(() => Own(Sword));
        WeaponDetails.OpenReward(Game.Pages, Bag[0]);
        // The pot page is first opened after the reward page, so the reward page has to come to
        // the front again when it is reopened and when its sale is declined.
        ClickAll("Page_Shop1Item/Close", "Bt_Event_Pot");
        WeaponDetails.OpenReward(Game.Pages, Bag[0]);

        ClickAll("Bt_Event_SellCheck", "Pop_ShopCheck/Cancel");

        Assert.Equal("Page_Shop1Item Page_Pot", Game.OpenPages);
    }

    [Fact]
    public void The_collection_uncovers_a_weapon_once_owned_and_describes_any()
    {
        Start(() => Own(Sword));
        Game.Click("Bt_Event_WeaponCollection");
        Assert.Equal([Sword], Uncovered());
        // The legendary sword is not owned yet, but its description can be read all the same.
        ClickWeapon("Page_WeaponCollection", LegendSword);
        Assert.Contains("Daybreak", Game.TextOf("Pop_WeaponCollection"), StringComparison.Ordinal);
        ClickAll("Pop_WeaponCollection/Ok", "Page_WeaponCollection/Close");

        Own(LegendSword);
        // Deletes the weapons before looking again: a cell stays uncovered for what was once
        // owned, not for what is in the bag now.
        WeaponHaveBundle.Del_WeaponHaveDataAll();
        Game.Click("Bt_Event_WeaponCollection");

        Assert.Equal([Sword, LegendSword], Uncovered());
        Assert.Equal(175, Cells("Page_WeaponCollection").Length);

        // A cell counts as uncovered when its mask is inactive.
        static IEnumerable<int> Uncovered() => Cells("Page_WeaponCollection").Cast<CollectionItem>()
            .Where(cell => !cell.mask.ActiveSelf).Select(cell => cell.wData.weaponIdx);
    }
}
