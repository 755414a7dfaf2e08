/*
 * Plays the quest tab through the driver: finishing a quest, claiming its gold, and filling the
 * counter for the special reward. AtQuests writes the quest, its progress and the special count
 * into the save while the battle is being arranged, then opens the tab. The tests click or tap
 * from there and compare the card, the badge and the saved state.
 */
namespace Tapward.Tests.Goals;

public sealed class QuestTabTests
{
    private const int HundredTaps = 3;
    private const int TwoWeapons = 7;

    private static int WeaponsInBag => WeaponHaveBundle.Get_WeaponHaveData().weapon.Count(slot => slot.weaponIdx >= 0);

    [Fact]
    public void The_last_tap_finishes_the_quest_and_its_claim_survives_a_crash()
    {
        using var game = AtQuests(HundredTaps, progress: 99, special: 0, () => UserBundle.Set_DungeonIdx(202));
        // The tap has to land in a fight that has begun, not while the party is still walking.
        game.WaitUntil(() => InfoJ.Get_isWaveReady() && !InfoJ.Get_isMove());
        var card = game.Get<SObj_Quest>();

        Assert.False(game.CanClick("Bt_Event_WaveGold"));
        // Calls the handler directly, past the disabled button: it must refuse by itself, paying
        // nothing at 99 of 100.
        card.Bt_Event_WaveGold();
        Assert.Equal((0, "99/100"), (game.Gold, card.txtCount.Value));

        game.TapField();
        Assert.Equal("100/100", card.txtCount.Value);
        Assert.True(card.naviArrow.IsActive && game.IsShown("Tab_Quest/Badge"));

        game.Click("Bt_Event_WaveGold");
        Assert.Contains("Button_GetQuestGift", game.Sounds.Played);
        Assert.False(card.naviArrow.IsActive || game.IsShown("Tab_Quest/Badge"));
        // After the claim the card already holds the following quest, which the save must name
        // after the crash.
        var next = card.questData.idx;

        // Fight 201 is worth 201 * 1.017^201 / 2 = 2976.4 gold, and each enemy's share is rounded up.
        game.Restart(crash: true);
        Assert.InRange(game.Gold, 2976, 2992);
        Assert.Equal((next, 0, 1), (UserBundle.Get_QuestIdx(), UserBundle.Get_QuestCount(), UserBundle.Get_QuestSpecial()));
        Assert.Equal(1, AchieveBundle.Get_AchieveData(AchieveType.QuestGift).curCnt);
        Assert.Equal(1, UserBundle.Get_GoogleAchieveCount(GoogleAchieveKind.QuestClear));
    }

    /// <summary>
    /// Claiming adds one: 8 becomes 9 and stays shut, 9 becomes 10 and opens, and 10 stays at 10.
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

    private static GameDriver AtQuests(int quest, int progress, int special, Action? arrange = null)
    {
        var game = GameDriver.InBattle(arrange: () =>
        {
            UserBundle.Set_QuestIdx(quest);
            UserBundle.Set_QuestCount(progress, progress);
            UserBundle.Set_QuestSpecial(special);
            // Runs last, so a test's own arrangement can override the values above.
            arrange?.Invoke();
        });
        game.Click("Tab_Quest");
        return game;
    }
}
