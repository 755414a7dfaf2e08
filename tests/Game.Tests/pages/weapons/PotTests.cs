/*
 * Checks the two uses of the pot page: melting weapons into devil coins and redrawing a weapon's
 * abilities for ancient coins. Both follow the same path, from a candidate list into a slot,
 * through a confirmation and on to a result popup. The expected figures are compared on screen
 * first and then, after a crash restart, in the saved data.
 */
namespace Tapward.Tests.Pages.Weapons;

public sealed class PotTests : WeaponScreenTest
{
    private const string Candidates = "Page_FirePot/List";
    private const string Pot = "Area_FirePot";

    /// <summary>
    /// A weapon adds 3, 10, 20 or 50 points by grade, and each full hundred becomes a coin. The
    /// last row is 80 + 20 + 3 x 50 = 250, which gives two coins and leaves 50 in the gauge.
    /// </summary>
    [Theory]
    [InlineData(96, new[] { Sword }, "99%", 0, 99)]
    [InlineData(80, new[] { MagicSword, MagicSword }, "100%", 1, 0)]
    [InlineData(80, new[] { RareSword, LegendSword, LegendSword, LegendSword }, "250%", 2, 50)]
    public void Melting_pays_hundreds_and_keeps_the_rest(int gauge, int[] designs, string shown, int coins, int rest)
    {
        Start(() =>
        {
            UserBundle.Set_FirePotGage(gauge);
            // The ring is never put in the pot, so it must be the one weapon left at the end.
            OwnAll([.. designs, Ring]);
        });
        ClickAll("Bt_Event_Pot", "Bt_Event_FirePot");
        foreach (var design in designs)
        {
            ClickWeapon(Candidates, design);
            // Rare and legendary weapons pass through an info popup first, while lower grades drop
            // in at once. The comparison works because the design numbers used here rise with the
            // grade.
            if (design >= RareSword)
            {
                Game.Click("Pop_FirePot_ItemInfo/Bt_Event_ToPotSlot");
            }
        }

        var area = Game.Get<Area_DevilCoin>();
        Assert.Equal((shown, coins > 0), (area.txtPer.Value, area.imgBar_ExpectSub.ActiveSelf));
        // The bar shows only the remainder above the last full hundred, as a share of its full
        // width.
        Assert.Equal(rest / 100.0, area.imgBar_Expect.Size.X / area.defaultSizeX, 3);

        ClickAll("Bt_Event_CheckFirePot", "Pop_Check_FirePot/Cancel");
        ClickAll("Bt_Event_CheckFirePot", "Bt_Event_CompleteFirePot");
        Assert.Equal($"x {coins}", Game.TextOf("Pop_Complete_FirePot/Yield"));
        Assert.Equal($"x {coins}", Game.Get<Page_Pot>().txtDevilCoin.Value);
        // Counts one event for each weapon melted, but one Transmuter line for each distinct
        // design: the last row expects four and two.
        Assert.Equal(designs.Length, Game.LogLines.Count(entry => entry.Line.StartsWith("Event: Transmuter_")));
        Assert.Equal(designs.Distinct().Count(), Game.LogLines.Count(entry => entry.Line.Contains(": Transmuter ")));
        Game.Restart(crash: true);
        Assert.Equal((coins, rest), (UserBundle.Get_DevilCoin(), UserBundle.Get_FirePotGage()));
        Assert.Equal([Ring], InBag);
    }

    [Fact]
    public void The_pot_holds_eight_gives_them_back_and_starts_empty()
    {
        Start(() => OwnAll([.. Enumerable.Range(Sword, 9)]));
        ClickAll("Bt_Event_Pot", "Bt_Event_FirePot");
        Assert.Equal(12, Cells(Candidates).Length);
        Assert.False(Game.CanClick("Bt_Event_CheckFirePot"));

        // The ninth click finds the pot full, so that weapon stays among the candidates.
        Enumerable.Range(Sword, 9).ToList().ForEach(design => ClickWeapon(Candidates, design));
        Assert.Equal(Enumerable.Range(Sword, 8), Designs(Pot));
        ClickWeapon(Pot, Sword + 2);
        // The weapon taken back joins the one that never fitted, and the list has shrunk from
        // twelve cells to eight.
        Assert.Equal([Sword + 2, Sword + 8, -1, -1, -1, -1, -1, -1], Designs(Candidates));

        ClickAll("Page_FirePot/Close", "Bt_Event_FirePot");
        // Closing the page without melting drops the selection, and no weapon is lost by it.
        Assert.All(Designs(Pot), design => Assert.Equal(-1, design));
        Assert.Equal(9, Bag.Count);
    }

    [Fact]
    public void An_option_change_costs_five_coins_and_is_refused_without_them()
    {
        Start(() =>
        {
            UserBundle.Set_AncientCoin(5);
            // No draw can give 777, since the range is 10 to 50, so the old and the new value
            // cannot be confused below.
            Own(Sword, (AbilityKind.TapDamage, 777));
            Own(Ring);
        });
        ClickAll("Bt_Event_Pot", "Bt_Event_OptChange");
        Assert.False(Game.CanClick("Bt_Event_CheckOptChange"));
        Pick(Ring);
        Pick(Sword);
        // Picking a second weapon sends the first back from the slot to the list.
        Assert.Equal([Ring, -1], Designs("Page_OptChange/List")[..2]);

        ClickAll("Bt_Event_CheckOptChange", "Bt_Event_CompleteOptChange");
        var drawn = Bag[0].abilityValue[0];
        var result = Game.Get<Pop_Complete_OptChange>();
        Assert.InRange(drawn, 10, 50);
        Assert.Equal("777%", result.aInfo_OldWeapon.valueList[0].Value);
        Assert.Equal($"{drawn}%", result.aInfo_NewWeapon.valueList[0].Value);
        Assert.Equal("x 0", Game.Get<Page_Pot>().txtAncientCoin.Value);

        Game.Click("Pop_Complete_OptChange/Ok");
        Pick(Sword);
        // The only five coins are spent, so the second attempt ends in the notice and leaves the
        // sword in its slot.
        ClickAll("Bt_Event_CheckOptChange", "Bt_Event_CompleteOptChange", "Pop_LessCoin/Ok");
        Assert.Equal(
            ("Page_OptChange Page_Pot", Sword), (Game.OpenPages, Game.Get<Page_OptChange>().optData.weaponIdx));

        Game.Restart(crash: true);
        Assert.Equal((0, 2, drawn), (UserBundle.Get_AncientCoin(), Bag.Count, Bag[0].abilityValue[0]));

        void Pick(int design)
        {
            ClickWeapon("Page_OptChange/List", design);
            Game.Click("Bt_Event_ToOptSlot");
        }
    }
}
