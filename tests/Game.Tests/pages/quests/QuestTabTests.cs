/*
 * Checks the quest tab: finishing and claiming a quest, the special reward that opens after ten
 * claims, and the weapons it pays. AtQuests writes the quest, its progress and the special counter
 * before opening the tab, so a test can begin one step short of the event it is about. Press is
 * used where a page has to appear first. Restarts with crash: true show which results were saved
 * by then.
 */
namespace Tapward.Tests.Pages.Quests;

public sealed class QuestTabTests
{
    /// <summary>
    /// Quest indexes, not amounts: quest 3 asks for 100 taps and quest 7 for two weapons.
    /// </summary>
    private const int HundredTaps = 3;
    private const int TwoWeapons = 7;

    [Fact]
    public void The_last_tap_finishes_the_quest_and_its_claim_survives_a_crash()
    {
        using var game = AtQuests(HundredTaps, progress: 99, special: 0, () => GameDriver.StartAtFight(201));
        game.WaitForPack();
        var card = game.Get<SObj_Quest>();

        Assert.False(game.CanClick("Bt_Event_WaveGold"));
        // Calling the handler directly goes past the disabled button, so the handler itself has to
        // refuse a claim at 99 of 100.
        card.Bt_Event_WaveGold();
        Assert.Equal((0, "99/100"), (game.Gold, card.txtCount.Value));

        game.TapField();
        Assert.Equal("100/100", card.txtCount.Value);
        Assert.True(card.naviArrow.IsActive && game.IsShown("Tab_Quest/Badge"));

        game.Click("Bt_Event_WaveGold");
        Assert.Contains("Button_GetQuestGift", game.Sounds.Played);
        Assert.False(card.naviArrow.IsActive || game.IsShown("Tab_Quest/Badge"));
        // The card has moved on to the following quest by now. Its index is kept to compare with
        // the saved one after the restart.
        var next = card.questData.idx;

        // Fight 201 is worth 201 * 1.017^201 / 2 = 2976.4 gold, and each enemy's share is rounded up.
        game.Restart(crash: true);
        // The upper bound leaves 16 coins for the rounding of the enemies' shares.
        Assert.InRange(game.Gold, 2976, 2992);
        Assert.Equal((next, 0), (UserBundle.Get_QuestIdx(), UserBundle.Get_QuestCount()));
        Assert.Equal(1, UserBundle.Get_QuestSpecial());
        Assert.Equal(1, AchieveBundle.Get_AchieveData(AchieveType.QuestGift).curCnt);
        Assert.Equal(1, UserBundle.Get_GoogleAchieveCount(GoogleAchieveKind.QuestClear));
    }

    [Fact]
    public void The_reward_on_show_follows_the_fight()
    {
        using var game = AtQuests(HundredTaps, progress: 0, special: 0, () => GameDriver.StartAtFight(201));
        game.WaitForPack();

        // Killing the pack moves the game from fight 201 to 202, and the open card must follow
        // without being reopened.
        game.KillPack();

        // Fight 202 is worth 202 * 1.017^202 / 2 = 3042 gold.
        Assert.Equal("3.04K", game.Get<SObj_Quest>().txtCost.Value);
    }

    /// <summary>
    /// Each claim adds one to the special counter, which stops at ten: 8 becomes 9, 9 becomes 10,
    /// and 10 stays 10. The claimed quest gives way to one without progress, so the badge depends
    /// on the special reward alone.
    /// </summary>
    [Theory]
    [InlineData(8, "9/10", false)]
    [InlineData(9, "10/10", true)]
    [InlineData(10, "10/10", true)]
    public void The_special_reward_opens_at_ten_and_counts_no_further(int before, string shown, bool isReady)
    {
        using var game = AtQuests(HundredTaps, progress: 100, special: before);

        game.Click("Bt_Event_WaveGold");

        Assert.Equal(shown, game.Get<SObj_QuestSpecial>().txtCount.Value);
        Assert.Equal((isReady, isReady), (game.CanClick("Bt_Event_Weapon"), game.IsShown("Tab_Quest/Badge")));
    }

    [Fact]
    public void Ten_quests_pay_a_weapon_and_the_wait_pays_a_second()
    {
        using var game = AtQuests(TwoWeapons, progress: 0, special: 10);

        Press(game, "Bt_Event_Weapon");
        var weapon = game.Get<Page_SpecialQuestOpen>().newWeapon;
        Press(game, "Bt_Event_Info");
        Assert.Contains(weapon.weaponName, game.TextOf("Page_SpecialQuestOpen"));
        Assert.Contains(weapon.weaponName, game.TextOf("Page_Shop1Item"));
        Assert.True(weapon.weaponGrade >= WeaponGrade.MAGIC);
        // The paid weapon also counts towards the running quest, which asks for two. The second
        // one, paid after the wait, completes it at 2/2.
        Assert.Equal((1, 1), (GameDriver.Bag.Count, UserBundle.Get_QuestCount()));

        Press(game, "Page_Shop1Item/Close");
        Press(game, "Bt_Event_AdsSpecialQuestReward");
        Press(game, "Bt_Event_Page_SpecialQuestOpen_AdsPlue");
        Press(game, "Page_SpecialQuestOpen_AdsPlue/Ok");
        Assert.False(game.Pages.Get_IsOpen_Page() || game.Pages.Get_isPageOpen());
        Assert.Equal("2/2", game.Get<SObj_Quest>().txtCount.Value);

        game.Restart(crash: true);
        Assert.Equal((2, 2, 0), (GameDriver.Bag.Count, UserBundle.Get_QuestCount(), UserBundle.Get_QuestSpecial()));
    }

    [Fact]
    public void The_weapon_is_kept_when_the_game_dies_before_the_chest_opens()
    {
        using var game = AtQuests(TwoWeapons, progress: 0, special: 10);

        game.Click("Bt_Event_Weapon");
        // No wait comes between click and crash, so the weapon and the emptied counter must be
        // saved by the click itself, not by the opening of the chest.
        game.Restart(crash: true);

        Assert.Equal((1, 1, 0), (GameDriver.Bag.Count, UserBundle.Get_QuestCount(), UserBundle.Get_QuestSpecial()));
    }

    /// <summary>
    /// FillBag gets the number of free places. With 40 weapons the reward is refused and the
    /// counter keeps its 10; with 39 the reward takes the last place and uses up the counter, so it
    /// is the following offer that meets the full bag.
    /// </summary>
    [Theory]
    [InlineData(40, 10)]
    [InlineData(39, 0)]
    public void A_full_bag_holds_back_the_reward_or_the_offer(int weapons, int specialLeft)
    {
        using var game = AtQuests(HundredTaps, progress: 0, special: 10, () => GameDriver.FillBag(40 - weapons));

        game.Click("Bt_Event_Weapon");
        if (specialLeft == 0)
        {
            Press(game, "Bt_Event_AdsSpecialQuestReward");
        }

        Assert.IsType<Pop_InvenFull>(Assert.Single(game.Pages.OpenPages));
        Assert.Equal((40, specialLeft), (GameDriver.Bag.Count, UserBundle.Get_QuestSpecial()));
    }

    private static void Press(GameDriver game, string button)
    {
        // Clicking at once could come before the page that holds the button is shown.
        game.WaitUntil(() => game.IsShown(button));
        game.Click(button);
    }

    private static GameDriver AtQuests(int quest, int progress, int special, Action? arrange = null)
    {
        var game = GameDriver.InBattle(arrange: () =>
        {
            UserBundle.Set_QuestIdx(quest);
            UserBundle.Set_QuestCount(progress, progress);
            UserBundle.Set_QuestSpecial(special);
            arrange?.Invoke();
        });
        game.Click("Tab_Quest");
        return game;
    }
}
