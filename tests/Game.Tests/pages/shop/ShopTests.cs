/*
 * Buys the goods of the shop in a running battle and checks price, delivery and what is saved.
 * Shopper builds the game with plenty of crystals, a log of reported events and a first pack of
 * enemies. GameDriver.Buy then goes through the row and its confirmation, while AskToBuy stops at
 * the question for tests that click it themselves. Crystals are compared with the prices in
 * Balance, so a refused or repeated sale shows up as a wrong remainder. Crashes after a purchase
 * show that payment and goods were both saved.
 */
namespace Tapward.Tests.Pages.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Has to cover the longest series of purchases below, including the paid rollbacks repeated
    /// until a rank is reached.
    /// </summary>
    private const double Plenty = 10_000;

    private static double Crystals => UserBundle.Get_CrystalCoin();

    [Theory]
    [InlineData("SObj_NomalItem", "Page_ChestOpen")]
    [InlineData("SObj_HighItem", "Page_ChestOpen")]
    [InlineData("SObj_RollbackItem", "Page_FakeRollBack Pop_Check_RollbackItem")]
    [InlineData("SObj_KillMonster", "")]
    [InlineData("SObj_ResetCoolTime", "")]
    [InlineData("SObj_Blessed", "Pop_Shop_Blessed")]
    [InlineData("SObj_SurportGold", "")]
    public void A_row_refuses_one_crystal_short_and_sells_at_its_exact_price(string row, string result)
    {
        using var game = Shopper(() => GameDriver.LearnSkills());
        var price = Balance.Price(row);
        UserBundle.Set_CrystalCoin(price - 1);
        // A skill has to be cooling down, or the SObj_ResetCoolTime row would be refused for
        // having nothing to do.
        game.Click("Skill_GoldKing");

        game.Buy(row);
        Assert.Equal(price - 1, Crystals);
        // Only the notice is closed. The confirmation stays open beneath it, so the purchase can
        // be confirmed again without choosing the row anew.
        game.Click("Pop_LessCoin/Ok");

        UserBundle.Set_CrystalCoin(price);
        game.ConfirmPurchase();
        Assert.Equal((result, "x 0"), (game.OpenPages, game.Pages.Get_BotShop().txtCrystal.Value));

        // The crash shows that the payment was saved at once.
        game.Restart(crash: true);
        Assert.Equal(0, Crystals);
    }

    [Theory]
    [InlineData("SObj_NomalItem", WeaponGrade.NOMAL, WeaponGrade.MAGIC)]
    [InlineData("SObj_HighItem", WeaponGrade.RARE, WeaponGrade.LEGEND)]
    public void A_chest_fills_the_last_slot_and_the_next_is_refused(string row, WeaponGrade common, WeaponGrade lucky)
    {
        using var game = Shopper(() =>
        {
            // One free slot of 40: the first chest fills it and the second finds no room.
            GameDriver.FillBag(freeSlots: 1);
            GameDriver.TakeQuest(QuestType.GetWeapon);
        });

        game.Buy(row);
        game.WaitForPrize();
        // A new weapon is added at the end of the bag.
        var weapon = GameDriver.Bag[^1];
        // The grade is left to chance here, so either grade of the chest is accepted.
        Assert.Contains(weapon.weaponGrade, new[] { common, lucky });
        Assert.Contains(weapon.weaponName, game.TextOf("Page_ChestOpen"));
        game.Click("Bt_Event_Info");
        game.Click("Page_Shop1Item/Close");
        game.Click("Page_ChestOpen/Ok");

        game.Buy(row);
        Assert.Equal("Pop_InvenFull", game.OpenPages);

        game.Restart(crash: true);
        var bag = GameDriver.Bag;
        // Exactly one price is missing, so the refused chest cost nothing, and the weapon seen on
        // the page is the one that was saved.
        Assert.Equal((Plenty - Balance.Price(row), 40, weapon.weaponIdx), (Crystals, bag.Count, bag[^1].weaponIdx));
        Assert.Equal(1, UserBundle.Get_QuestCount());
        Assert.Equal(1, AchieveBundle.Get_AchieveData(AchieveType.GetShopWeapon).curCnt);
    }

    [Theory]
    [InlineData("SObj_NomalItem")]
    [InlineData("SObj_RollbackItem")]
    [InlineData("SObj_Blessed")]
    [InlineData("SObj_SurportGold")]
    public void Quick_clicks_on_the_confirmation_buy_once(string row)
    {
        using var game = Shopper();
        game.AskToBuy(row);
        game.Wait(0.5);
        // Taken before the first tap, so the later taps hit the same place even when the
        // confirmation has gone from it.
        var confirm = GameDriver.CenterOf(game.Get<ShopCheck>().priceTag.Node);

        game.Tap(confirm);
        game.Tap(confirm);
        // The third tap comes a little later, to catch a confirmation that takes clicks again
        // while the sale is being carried out.
        game.Wait(0.15);
        game.Tap(confirm);

        Assert.Equal(Plenty - Balance.Price(row), Crystals);
    }

    /// <summary>
    /// Each row is left without an effect: no enemies to shoot, a wave coin of 0 to pay out, and no
    /// skill cooling because none was used.
    /// </summary>
    [Theory]
    [InlineData("SObj_KillMonster", "Pop_ShopNotNow")]
    [InlineData("SObj_SurportGold", "Pop_ShopNotNow")]
    [InlineData("SObj_ResetCoolTime", "Pop_CoolTimeAll")]
    public void What_would_do_nothing_is_not_charged(string row, string notice)
    {
        using var game = Shopper(() => GameDriver.LearnSkills());
        game.HoldBattle();
        game.KillPack();
        InfoJ.Set_WaveCoin(0);

        game.Buy(row);
        game.Click(notice + "/Ok");
        // The refusal leaves the confirmation open, so it still has to be cancelled.
        game.Click("Cancel");

        Assert.Equal((Plenty, ""), (Crystals, game.OpenPages));
    }

    /// <summary>
    /// The two chests get one free slot and the other rows a full bag, which must not stop them.
    /// </summary>
    [Theory]
    [InlineData("SObj_NomalItem", "NomalWeapon", 1)]
    [InlineData("SObj_HighItem", "HighWeapon", 1)]
    [InlineData("SObj_RollbackItem", "FakeRollBack", 0)]
    [InlineData("SObj_KillMonster", "SingleShot", 0)]
    [InlineData("SObj_ResetCoolTime", "ResetCooltime", 0)]
    [InlineData("SObj_Blessed", "Blessed", 0)]
    [InlineData("SObj_SurportGold", "SurportGold", 0)]
    public void Only_chests_need_room_in_the_bag_and_each_sale_is_reported_once(string row, string name, int freeSlots)
    {
        using var game = Shopper(() =>
        {
            GameDriver.LearnSkills();
            GameDriver.FillBag(freeSlots);
        });
        game.Click("Skill_GoldKing");

        game.Buy(row);

        Assert.True(Crystals < Plenty);
        // The lists must be equal, so a second report of the same sale would fail as well as a
        // missing one.
        Assert.Equal(
            [$"Tracked: Shop {name} 1", $"Event: Shop_{name}"],
            game.LogLines.Select(entry => entry.Line).Where(line => line.Contains(": Shop")));
    }

    [Fact]
    public void A_paid_rollback_that_brings_a_rank_raises_the_crew_damage_at_once()
    {
        using var game = Shopper(() => GameDriver.HireCrew(1, level: 50));
        var (rank, damage) = (UserBundle.Get_ArmyRank(-1), HeroBundle.Get_CrewDPS());

        // How many rollbacks a rank takes is left to the game; the loop buys until the rank
        // changes.
        while (UserBundle.Get_ArmyRank(-1) == rank)
        {
            game.Buy("SObj_RollbackItem");
            game.Click("Page_FakeRollBack/Bt_Event_Close");
        }

        Assert.True(HeroBundle.Get_CrewDPS() > damage);
    }

    [Fact]
    public void With_a_full_bag_the_other_goods_are_still_delivered_and_outlast_a_crash()
    {
        using var game = Shopper(() => GameDriver.FillBag());
        InfoJ.Set_WaveCoin(7);

        game.Buy("SObj_RollbackItem");
        game.Click("Page_FakeRollBack/Bt_Event_Close");
        game.Buy("SObj_SurportGold");
        game.Restart(crash: true);

        var left = Plenty - Balance.Price("SObj_RollbackItem") - Balance.Price("SObj_SurportGold");
        // The gold row pays 1000 times the wave coin, 7 × 1000 = 7000. The 10 devil coins and the
        // one rollback come from the other purchase.
        Assert.Equal(
            (7000d, 10d, 1, left), (game.Gold, UserBundle.Get_DevilCoin(), UserBundle.Get_RollBackCount(), Crystals));
    }

    [Fact]
    public void Single_shots_fell_packs_and_then_the_boss_who_leaves_a_box()
    {
        using var game = Shopper(() => GameDriver.StartAtFight(8));
        // Five shots are the limit, so a boss that leaves no box ends in a failed assertion, not
        // in an endless loop.
        for (var shots = 0; shots < 5 && Enum.GetValues<GiftType>().Sum(Area_GiftBox.CountOf) == 0; shots++)
        {
            // ToList copies the pack, because the shot changes the live list and the old enemies
            // must be looked up afterwards.
            var (pack, gold) = (GameMgr.enemyList.ToList(), game.Gold);
            game.Buy("SObj_KillMonster");
            Assert.Empty(GameMgr.enemyList.Intersect(pack));
            Assert.True(game.Gold > gold);
            // Gives the next enemies time to appear before another shot is bought.
            game.Step(5);
        }

        Assert.Equal(1, Enum.GetValues<GiftType>().Sum(Area_GiftBox.CountOf));
    }

    [Fact]
    public void A_reset_readies_a_cooling_skill_and_spares_a_running_one_its_cool_down()
    {
        using var game = Shopper(() => GameDriver.LearnSkills());
        game.Click("Skill_GoldKing");
        // One second past its running time, GoldKing is cooling down. BladeSong is started just
        // after, so the reset meets one skill in each state.
        game.Wait(Balance.Skill(UserSkill_Type.GoldKing).usingTime + 1);
        game.Click("Skill_BladeSong");
        var skills = game.Get<Area_UserSkill>().skillAry;

        game.Buy("SObj_ResetCoolTime");
        game.Step(5);
        Assert.True(skills[(int)UserSkill_Type.GoldKing].isAttack);
        // The reset must not cut the running skill short.
        Assert.True(UserSkillHaveBundle.Get_IsBladeSong());

        // Without the reset BladeSong would start to cool here; now it must be ready as soon as it
        // ends.
        game.Wait(Balance.Skill(UserSkill_Type.BladeSong).usingTime);
        Assert.True(skills[(int)UserSkill_Type.BladeSong].isAttack);
    }

    [Fact]
    public void A_blessing_raises_its_heros_shots_and_the_crew_damage_at_once()
    {
        using var game = Shopper(() => GameDriver.HireCrew(19));
        game.HoldBattle();
        // Both figures are taken before the purchase, as the hero to be blessed is not known yet.
        var (crew, shots) = (HeroBundle.Get_CrewDPS(), GameMgr.heroList.ConvertAll(hero => hero.resultDamage));

        game.Buy("SObj_Blessed");

        var blessed = Assert.Single(BlessBundle.Get_BlessData(), bless => bless.blessCnt > 0).heroIdx;
        Assert.Contains(HeroBundle.Get_HeroAllData(blessed)!.charName, game.TextOf("Pop_Shop_Blessed"));
        // The hero's index also picks its place in heroList, so old and new shots belong to the
        // same hero. The crew must gain the half shot that the hero gained.
        Assert.Equal(1.5, GameMgr.heroList[blessed].resultDamage / shots[blessed], tolerance: 0.05);
        Assert.Equal(0.5, (HeroBundle.Get_CrewDPS() - crew) / shots[blessed], tolerance: 0.05);
        Assert.Equal(1, AchieveBundle.Get_AchieveData(AchieveType.Blessed).curCnt);
    }

    [Fact]
    public void Pushed_crystals_are_granted_once_at_the_next_opening()
    {
        var analytics = new LocalAnalytics();
        using var game = GameDriver.InBattle(
            arrange: () => UserBundle.Set_CrystalCoin(950), adjustHost: host => host with { Services = [analytics] });
        game.Click("Tab_Shop");
        analytics.Push(("crystalCoin", "50"));
        game.Wait(1);
        // The shop is open already, so the push has to wait for the next opening.
        Assert.Equal(950, Crystals);

        // Four more clicks on the tab close and reopen the shop twice, so a grant repeated at each
        // opening would be seen.
        for (var clicks = 0; clicks < 4; clicks++)
        {
            game.Click("Tab_Shop");
        }

        var shop = game.Pages.Get_BotShop();
        // 950 + 50 = 1000 is shown as 1.00K, and the reopened shop still has ten children in its
        // list, with none added twice.
        Assert.Equal(("x 1.00K", 10), (shop.txtCrystal.Value, shop.content.Children.Count));
    }

    private static GameDriver Shopper(Action? arrange = null)
    {
        var game = GameDriver.InBattle(adjustHost: GameDriver.LoggingEvents, arrange: () =>
        {
            // Set before the caller's own arrangement, which can therefore still change the
            // amount.
            UserBundle.Set_CrystalCoin(Plenty);
            arrange?.Invoke();
        });
        // Some goods need living enemies, so the tests begin only when a pack is there.
        game.WaitForPack();
        return game;
    }
}
