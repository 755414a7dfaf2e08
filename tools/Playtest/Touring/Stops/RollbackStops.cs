/*
 * Follows a rollback from its row in the skill tab through the effect and the result page to the
 * doubled payout, and also shows the rank list. GameDriver.BeforeRollback starts each stop at a
 * chosen level and number of past rollbacks, so no stop depends on another. Later pages appear
 * only after the effect, which is why the code waits for a page before it shoots.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>A rollback from its row to its doubled payout, and the ranks.</summary>
public static class RollbackStops
{
    [Stop]
    public static void Locked(Photographer photo)
    {
        using var game = GameDriver.BeforeRollback(level: 199);
        photo.ClickAndShoot(game, "Tab_Skill", "row");
    }

    [Stop]
    public static void First(Photographer photo)
    {
        using var game = GameDriver.BeforeRollback();
        photo.ClickAndShoot(game, "Tab_Skill", "row");
        game.OpenRollback();
        photo.ShootAfter(game, "page");
        photo.ClickAndShoot(game, "Bt_Event_Rollback", "effect");
        // The end of the effect is recognised by the page that follows it; the extra 1.5 then lets
        // that page come in.
        game.WaitUntil(() => game.IsShown("Page_RollBack_Complete"));
        photo.ShootAfter(game, "result", 1.5);
        photo.ClickAndShoot(game, "Bt_Event_AdsDevilCoin", "offer");
        game.Click("Bt_Event_Video_AfterRollBack");
        // The delays add up: this shot falls 2.2 after the click, during the wait, and the next
        // one 4 later, when the payout is doubled.
        photo.ShootAfter(game, "wait", 2.2);
        photo.ShootAfter(game, "doubled", 4);
    }

    [Stop]
    public static void Veteran(Photographer photo)
    {
        using var game = GameDriver.BeforeRollback(
            rollbacks: 171, level: 5200, () => GameDriver.OwnRelic(RelicType.AddDevelCoin, 30));
        game.OpenRollback();
        photo.ShootAfter(game, "page");
        game.ConfirmRollback();
        photo.ShootAfter(game, "result", 1.5);
        game.Click("Page_RollBack_Complete/Close");
        // The count is raised before the page opens, and the old rank and the coins are handed to
        // it, so no second rollback has to be played.
        UserBundle.Set_RollBackCount(500);
        game.Pages.PageOpen<Page_FakeRollBack>(
            new Page_FakeRollBack.OptionData { oldType = OptionBase.ArmyRank.MainChief, fakeCoin = 81135 });
        photo.ShootAfter(game, "paid", 1.5);
    }

    [Stop]
    public static void Ranks(Photographer photo)
    {
        using var game = GameDriver.BeforeRollback(rollbacks: 4);
        photo.ClickAndShoot(game, "Bt_Event_ArmyRank", "top");
        // Position 0 is the lower end of the list, away from the top that was shot first.
        game.Get<Page_Rank>().scroll.VerticalPosition = 0;
        photo.ShootAfter(game, "end");
    }
}
