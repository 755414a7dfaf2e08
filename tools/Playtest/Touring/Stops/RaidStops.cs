/*
 * Takes the raid feature from its gate through a won and a lost fight, then photographs the boss
 * of each squad in the raid table. The stops set crystals, raid counts and boss health directly
 * instead of playing up to them, and then use the real pages to show the result. GameDriver opens
 * the gate and enters the raid, and game.Raid is the running fight.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>The event gate, and raids from the greeting to each of their ends.</summary>
public static class RaidStops
{
    [Stop]
    public static void Gate(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(120));
        game.OpenGate();
        photo.ShootAfter(game, "free");

        UserBundle.Set_RaidClear(RaidType.BossRaid_Easy, true);
        UserBundle.Set_RaidCnt(0);
        // The gate is already open, so it has to be renewed to show the clear flag and the count
        // set just above.
        game.Get<Page_EGate>().Renewal();
        photo.ShootAfter(game, "paid");
        game.ChooseRaid(RaidType.BossRaid_Hard);
        photo.ShootAfter(game, "question");

        game.Back();
        // Set while the gate is closed; the fresh opening then reads -1 and shows the closed
        // state, where 0 gave the paid one.
        UserBundle.Set_RaidCnt(-1);
        game.OpenGate();
        photo.ShootAfter(game, "closed");
    }

    [Stop]
    public static void Fight(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.OpenGate();
        game.ChooseRaid(RaidType.BossRaid_Easy);
        game.Wait(1);
        photo.ShootAfter(game, "1-greeting");
        game.Back();
        photo.ShootAfter(game, "2-start");
        game.WaitUntil(game.Raid.Get_IsReady);
        game.Raid.SetHP_Attacked(31000);
        // Makes 45 rounds of three steps and one tap, 135 steps in all.
        for (var i = 0; i < 45; i++)
        {
            game.Step(3);
            game.TapField();
        }

        photo.Shoot("3-taps");
        game.TapField(30);
        Input.Press(Finger.Space, default);
        photo.ShootAfter(game, "4-held");
        Input.Release(Finger.Space, default);
        game.Back();
        photo.ShootAfter(game, "5-give-up");

        // Leaves the boss one point of health, so the single tap that follows fells it.
        game.Raid.SetHP_Attacked(game.Raid.curHp - 1);
        game.TapField();
        photo.ShootAfter(game, "6-felled");
        game.Back();
        photo.ShootAfter(game, "7-won");
    }

    [Stop]
    public static void Lost(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.EnterRaid(RaidType.BossRaid_Expert);
        game.WaitUntil(() => game.IsShown(nameof(Page_TalkRaid)));
        game.Back();
        photo.ShootAfter(game);
    }

    [Stop]
    public static void Bosses(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.EnterRaid(RaidType.BossRaid_VeryHard);
        foreach (var squad in TableMgr.instance.raidStageTable.GetAllRecord().Values)
        {
            // Set_RaidStageData takes no squad, so it is called again until the current stage
            // happens to be the wanted one.
            while (RaidBundle.Get_RaidStageData().squadIdx != squad.squadIdx)
            {
                RaidBundle.Set_RaidStageData();
            }

            game.Get<CanvasMgr>().Goto_InRaid();
            game.Step();
            game.BeginRaidFight();
            photo.ShootAfter(game, squad.squadIdx);
        }
    }
}
