/*
 * Sets up a player's progress in the arrange callback, then opens the page that displays it and
 * shoots each state. The later clicks of a stop depend on the pages opened by the earlier ones, so
 * their order matters.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>Relics, quests, achievements and statistics.</summary>
public static class GoalStops
{
    [Stop]
    public static void Relics(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            UserBundle.Set_DevilCoin(14);
            GameDriver.OwnRelic(RelicType.ReduceGameSpeed, 10);
            GameDriver.OwnRelic(RelicType.AddBossTime, 4);
            GameDriver.OwnRelic(RelicType.ReduceBossHp, 12);
            GameDriver.OwnRelic(RelicType.AddCompoundInterestTapDamage, 3);
        });
        photo.ClickAndShoot(game, "Tab_Relic", "tab");
        // The index picks among buttons of the same name, counting from 0. Here it is a relic that
        // the arrangement did not grant; the detail below uses the enum value as index, so the
        // list must keep the enum's order.
        photo.ClickAndShoot(game, "Bt_Relic_Pop_Relic", "unowned", 2);
        game.Click("Pop_Relic/Cancel");
        photo.ClickAndShoot(game, "Bt_Relic_Pop_Relic", "detail", (int)RelicType.AddCompoundInterestTapDamage);
        photo.ClickAndShoot(game, "Bt_Event_RelicSale", "sale");
        // The pages over the tab are closed first, so that they do not cover the end of the list.
        game.Pages.PageCloseAll();
        game.Get<Page_Relic>().scroll.VerticalPosition = 0;
        photo.ShootAfter(game, "end");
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
        photo.ClickAndShoot(game, "Tab_Quest", "done");
        photo.ClickAndShoot(game, "Bt_Event_WaveGold", "special");
        photo.ClickAndShoot(game, "Bt_Event_Weapon", "chest");
        photo.ShootAfter(game, "reward", 1.5);
        photo.ClickAndShoot(game, "Bt_Event_AdsSpecialQuestReward", "offer");
        game.Click("Bt_Event_Page_SpecialQuestOpen_AdsPlue");
        // Outlasts the waiting popup by 2 s, so the bonus has arrived and Shoot needs no wait of
        // its own.
        game.Wait(Pop_Wait.Seconds + 2);
        photo.Shoot("bonus");
    }

    [Stop]
    public static void Achievements(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            // Claims tier after tier until Claim returns false, filling the count again before
            // each try so that it does not fall short. The page then shows this achievement
            // claimed as far as it goes, beside two in progress.
            do
            {
                AchieveBundle.Set_AchieveDataCnt(AchieveType.BossClear, int.MaxValue);
            }
            while (AchieveBundle.Claim(AchieveType.BossClear));

            AchieveBundle.Set_AchieveDataCnt(AchieveType.MonsterKill, 50);
            AchieveBundle.Set_AchieveDataCnt(AchieveType.Tap, 64);
        });
        game.Click("Tab_Skill");
        photo.ClickAndShoot(game, "Bt_Event_Page_Achievement", "page");
    }

    [Stop]
    public static void Statistics(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            // 25 hours, 41 minutes and 7 seconds, which is more than a day, so the page has to
            // cope with hours past 24.
            UserBundle.Set_PlayTime(new TimeSpan(25, 41, 7).Ticks);
            foreach (var kind in Enum.GetValues<GoogleAchieveKind>())
            {
                // Halves the number for each next kind, 48213, 24106, 12053, so that neighbouring
                // rows can be told apart.
                UserBundle.Set_GoogleAchieveCount(kind, 48213 >> (int)kind);
            }
        });
        game.Pages.PageOpen<Page_Stat>(new Page_Stat.OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start });
        photo.ShootAfter(game);
    }
}
