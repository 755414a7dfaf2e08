/*
 * Photographs the rollback from its locked row to the payout, and the list of ranks. Each stop
 * starts from a game made ready for a rollback, with the level and past rollbacks that its views
 * need. Look waits and then shoots, so its delay decides which moment of an animation is caught.
 */
using Tapward.Playtest.Touring;

namespace Tapward.Playtest.Tour;

/// <summary>A rollback from its row to its doubled payout, and the ranks.</summary>
public static class RollbackStops
{
    [Stop]
    public static void Locked(Photographer photo)
    {
        // At level 199 the row is still locked; First uses the default level, at which the
        // rollback can be opened.
        using var game = GameDriver.BeforeRollback(level: 199);
        game.Click("Tab_Skill");
        Look(photo, game, "row");
    }

    [Stop]
    public static void First(Photographer photo)
    {
        using var game = GameDriver.BeforeRollback();
        game.Click("Tab_Skill");
        Look(photo, game, "row");
        game.OpenRollback();
        Look(photo, game, "page");
        game.Click("Bt_Event_Rollback");
        Look(photo, game, "effect");
        // Waits for the result page itself, however long the effect takes, and then lets it play
        // for 1.5 s.
        game.WaitUntil(() => game.IsShown("Page_RollBack_Complete"));
        Look(photo, game, "result", 1.5);
        game.Click("Bt_Event_AdsDevilCoin");
        Look(photo, game, "offer");
        game.Click("Bt_Event_Video_AfterRollBack");
        // The first picture falls within the wait, 2.2 s after the click, and the second 4 s
        // later, once the payout is doubled.
        Look(photo, game, "wait", 2.2);
        Look(photo, game, "doubled", 4);
    }

    [Stop]
    public static void Veteran(Photographer photo)
    {
        using var game = GameDriver.BeforeRollback(
            rollbacks: 171, level: 5200, () => RelicBundle.Set_RelicHaveData((int)RelicType.AddDevelCoin, 30));
        game.OpenRollback();
        Look(photo, game, "page");
        // First clicks through this step by step to catch the effect; here the result is what
        // matters.
        game.ConfirmRollback();
        Look(photo, game, "result", 1.5);
        game.Click("Page_RollBack_Complete/Close");
        // The count is raised and the page opened by hand, with an old rank and a coin sum of its
        // own, so that no long play is needed to reach it.
        UserBundle.Set_RollBackCount(500);
        game.Pages.PageOpen<Page_FakeRollBack>(
            new Page_FakeRollBack.OptionData { oldType = OptionBase.ArmyRank.MainChief, fakeCoin = 81135 });
        Look(photo, game, "paid", 1.5);
    }

    [Stop]
    public static void Ranks(Photographer photo)
    {
        using var game = GameDriver.BeforeRollback(rollbacks: 4);
        game.Click("Bt_Event_ArmyRank");
        Look(photo, game, "top");
        // Position 0 is the end of the list.
        game.Get<Page_Rank>().scroll.VerticalPosition = 0;
        Look(photo, game, "end");
    }

    /// <summary>
    /// The default suits a page that opens at once; results that count up are given longer.
    /// </summary>
    internal static void Look(Photographer photo, GameDriver game, string view, double afterSeconds = 0.6)
    {
        game.Wait(afterSeconds);
        photo.Shoot(view);
    }
}
