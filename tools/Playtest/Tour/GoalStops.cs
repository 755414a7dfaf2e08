/*
 * Photographs the pages that track a player's progress. Each stop writes the needed progress
 * straight into the save bundles before the battle starts, then opens pages by their buttons and
 * shoots. Visit does the click, the pause and the picture; a popup that would be in the way is
 * closed between visits. Most views are reached from the one before, so their order matters.
 */
using Tapward.Playtest.Touring;

namespace Tapward.Playtest.Tour;

/// <summary>Relics, quests, achievements and statistics.</summary>
public static class GoalStops
{
    [Stop]
    public static void Relics(Photographer photo)
    {
        // These relics are the owned ones. The "unowned" view below needs an index that is not
        // among them.
        using var game = GameDriver.InBattle(arrange: () =>
        {
            UserBundle.Set_DevilCoin(14);
            RelicBundle.Set_RelicHaveData((int)RelicType.ReduceGameSpeed, 10);
            RelicBundle.Set_RelicHaveData((int)RelicType.AddBossTime, 4);
            RelicBundle.Set_RelicHaveData((int)RelicType.ReduceBossHp, 12);
            RelicBundle.Set_RelicHaveData((int)RelicType.AddCompoundInterestTapDamage, 3);
        });
        Visit(photo, game, "tab", "Tab_Relic");
        Visit(photo, game, "unowned", "Bt_Relic_Pop_Relic", 2);
        game.Click("Pop_Relic/Cancel");
        // The relic's enum value serves as the button's index, so the buttons must be in enum
        // order.
        Visit(photo, game, "detail", "Bt_Relic_Pop_Relic", (int)RelicType.AddCompoundInterestTapDamage);
        Visit(photo, game, "sale", "Bt_Event_RelicSale");
        // Clears the sale away, so that the relic list can be seen when it is scrolled to its end
        // at position 0.
        game.Pages.PageCloseAll();
        game.Get<Page_Relic>().scroll.VerticalPosition = 0;
        game.Wait(0.5);
        photo.Shoot("end");
    }

    [Stop]
    public static void Quests(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            GameDriver.StartAtFight(202);
            UserBundle.Set_QuestIdx(5);
            UserBundle.Set_QuestCount(500, 500);
            UserBundle.Set_QuestSpecial(9);
        });
        Visit(photo, game, "done", "Tab_Quest");
        Visit(photo, game, "special", "Bt_Event_WaveGold");
        Visit(photo, game, "chest", "Bt_Event_Weapon");
        // Added to the half second in Visit, this gives the chest two seconds before the reward is
        // shot.
        game.Wait(1.5);
        photo.Shoot("reward");
        Visit(photo, game, "offer", "Bt_Event_AdsSpecialQuestReward");
        game.Click("Bt_Event_Page_SpecialQuestOpen_AdsPlue");
        // Tied to the length of the waiting popup, so the bonus is still shot after it if that
        // length changes.
        game.Wait(Pop_Wait.Seconds + 2);
        photo.Shoot("bonus");
    }

    [Stop]
    public static void Achievements(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            // Refills the count before each claim and stops when a claim is refused, which leaves
            // this achievement claimed to its last step. The count has to be set before the first
            // claim, hence the do loop.
            do
            {
                AchieveBundle.Set_AchieveDataCnt(AchieveType.BossClear, int.MaxValue);
            }
            while (AchieveBundle.Claim(AchieveType.BossClear));

            AchieveBundle.Set_AchieveDataCnt(AchieveType.MonsterKill, 50);
            AchieveBundle.Set_AchieveDataCnt(AchieveType.Tap, 64);
        });
        game.Click("Tab_Skill");
        Visit(photo, game, "page", "Bt_Event_Page_Achievement");
    }

    [Stop]
    public static void Statistics(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            UserBundle.Set_PlayTime(new TimeSpan(25, 41, 7).Ticks);
            foreach (var kind in Enum.GetValues<GoogleAchieveKind>())
            {
                // Halves the figure for each higher kind, so the rows can be told apart: kind 0
                // gets 48213, kind 1 gets 24106 and kind 2 gets 12053.
                UserBundle.Set_GoogleAchieveCount(kind, 48213 >> (int)kind);
            }
        });
        // The page is opened directly, with the option data that it takes, and not through a
        // button.
        game.Pages.PageOpen<Page_Stat>(new Page_Stat.OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start });
        game.Wait(0.5);
        photo.Shoot();
    }

    /// <summary>
    /// The index tells apart buttons that share a name, such as the rows of a list.
    /// </summary>
    private static void Visit(Photographer photo, GameDriver game, string view, string button, int index = 0)
    {
        game.Click(button, index);
        game.Wait(0.5);
        photo.Shoot(view);
    }
}
