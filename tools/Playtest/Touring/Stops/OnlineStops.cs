/*
 * Drives the game through its network features and has the photographer record the states they
 * pass through. TourCommand finds the marked methods by reflection and hands each a Photographer;
 * each stop then creates and disposes its own GameDriver. Online supplies a driver whose host has
 * the local server behind it, while Offline starts one without that adjustment and Misunderstood
 * connects to a ScriptedPeer. Inside a stop the order of calls matters, because a step acts on the
 * screen and the server state that the earlier steps left. Some steps bypass the screens and call
 * NetManager, NetMgr or the static bundles to reach a state quickly.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>The screens that talk to the server, with the local one behind them and with none.</summary>
public static class OnlineStops
{
    [Stop]
    public static void Mail(Photographer photo)
    {
        using var game = Online();
        // Declared before a code goes in, because this stop provokes a refusal on purpose.
        game.AllowError("ERROR_COUPON");
        game.OpenSetting("Bt_Event_Coupon");
        photo.ShootAfter(game, "coupon");
        // The same code goes in twice. Attempt 0 is shot as "accepted" and left through
        // Pop_CouponReceive/Ok; attempt 1 is shot as "refused" and left through Pop_Coupon/Cancel.
        // The coupon popup is not reopened in between, so it must still be there once the receipt
        // closes.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Enter("GOODNIGHTTAPWARD");
            game.Click("Pop_Coupon/Bt_Event_Coupon");
            photo.ShootAfter(game, attempt == 0 ? "accepted" : "refused");
            game.Click(attempt == 0 ? "Pop_CouponReceive/Ok" : "Pop_Coupon/Cancel");
        }

        // This code goes straight to NetManager before the mailbox opens. It is typed again
        // further down, so by then it has already been sent once.
        NetManager.Instance.RequestCouponRegist("RINGTHEBELLAGAIN");
        game.OpenMail();
        photo.ShootAfter(game, "box");
        photo.ClickAndShoot(game, "Bt_Event_MailGet", "claim");
        game.Click("Pop_MessageGetItem/Cancel");
        // Claims mail until no claim button is left. The wait for the server belongs inside the
        // loop, so that the condition is tested after the claim has been answered. The loop ends
        // only if each claim takes its mail out of the box.
        while (game.IsShown("Bt_Event_MailGet"))
        {
            game.Click("Bt_Event_MailGet");
            game.Click("Bt_Event_Get");
            game.WaitForServer();
        }

        photo.ShootAfter(game, "empty");

        // The answer to a code that was sent just before the popup closed.
        game.OpenSetting("Bt_Event_Coupon");
        game.Enter("RINGTHEBELLAGAIN");
        // No wait may come between the key and Back. With one, the answer could arrive while the
        // popup is still open, and the late notice would not be what is shot.
        game.PressKey(Key.Enter);
        game.Back();
        game.WaitForServer();
        game.WaitUntil(() => game.IsShown("Pop_ServerNotice"));
        photo.ShootAfter(game, "told-late");
    }

    [Stop]
    public static void Profile(Photographer photo)
    {
        using var game = Online();
        game.OpenSetting("Bt_Event_Nickname");
        game.Enter("종지기 Kuro");
        photo.ShootAfter(game, "nickname");
        photo.ClickAndShoot(game, "Pop_Nickname/Bt_Event_Nickname", "named");
        game.OpenSetting("Bt_Event_Pop_Save");
        photo.ShootAfter(game, "save");
        game.Click("Bt_Event_Save");
        // Taken directly after the click, while the save is still under way; the next call takes
        // the finished state.
        photo.Shoot("waiting");
        photo.ShootAfter(game, "saved");
        game.OpenSetting("Bt_Event_Pop_Load");
        photo.ShootAfter(game, "load");
        game.Click("Bt_Event_Load");
        // One second in, the load is shot midway. Its end is then recognised by the server notice
        // rather than by a fixed delay.
        game.Wait(1);
        photo.ShootAfter(game, "loading");
        game.WaitUntil(() => game.IsShown("Pop_ServerNotice"));
        photo.ShootAfter(game, "loaded");
    }

    [Stop]
    public static void Ranking(Photographer photo)
    {
        using var game = Online();
        // The names strain the ranking rows: a run of wide letters, text that looks like a colour
        // tag and a long Korean name, beside ordinary ones.
        string[] rivals =
            ["새벽종", "WWWWWWWWWWWW", "<color=red>", "가나다라마바사아자차카타", "Sylvi", "Garrick", "Maren", "Ignar"];
        foreach (var (index, name) in rivals.Index())
        {
            // InitUserInfo comes first in each round, so that the nickname and the time that
            // follow are sent as that rival.
            NetManager.Instance.InitUserInfo($"rival{index}", ServiceChannel.Local, "");
            NetManager.Instance.RequestHeroUpdateNickName(name);
            // Each time is double the one before: 900, 1800, 3600 and so on up to 115200 for index
            // 7. The player's 3725 below therefore falls between the rivals with 3600 and 7200.
            NetManager.Instance.RequestHeroRankRegist(900 << index);
        }

        // The loop leaves NetManager set to the last rival, so the game initialises its connection
        // again before it registers the player's own time.
        game.Get<NetMgr>().NetServer_Init();
        game.Get<NetMgr>().NetServer_HeroRankRegist(3725);
        game.WaitForServer();
        photo.ShootAfter(game, "record");
        game.OpenSeason();
        photo.ShootAfter(game, "season");
        game.Click("Page_TimeAttackOnNotice/Bt_Event_Ranking");
        foreach (var tab in (string[])["ThisWeek", "LastWeek", "WeekGift"])
        {
            game.Click("Bt_Toggle_" + tab);
            photo.ShootAfter(game, tab);
        }

        // The local server's seasons have no break between them, so the notice is shown without its requests.
        game.Pages.PageOpen<Page_TimeAttackOffNotice>(new OnlinePage.OptionData(), isLayered: false);
        // The page must be open before Get can find it. Finish stands in for answered requests,
        // and the false season flag selects the break.
        var notice = game.Get<Page_TimeAttackOffNotice>();
        (notice.sStep, WeekRankBundle.isSeason) = (TimeAttackNotice.ServerStep.Finish, false);
        photo.ShootAfter(game, "break");

        // The LastWeek tab was already shot in the loop above; this takes it again after five days
        // away.
        game.Restart(away: TimeSpan.FromDays(5));
        game.OpenSeason();
        game.Click("Page_TimeAttackOnNotice/Bt_Event_Ranking");
        photo.ClickAndShoot(game, "Bt_Toggle_LastWeek", "a-week-later");
    }

    /// <summary>The server's pages and the claim of a mail, each playing its way out over what lies beneath.</summary>
    [Stop]
    public static void Closing(Photographer photo)
    {
        using var game = Online();
        game.HoldBattle();
        NetManager.Instance.RequestCouponRegist("RINGTHEBELLAGAIN");
        game.OpenMail();
        game.WaitForServer();
        game.Click("Bt_Event_MailGet");
        photo.ShootClosing(game, "Pop_MessageGetItem/Bt_Event_Get", "claim");
        photo.ShootClosing(game, "Page_MailBox/Close", "mail");

        game.OpenSeason();
        photo.ShootClosing(game, "Page_TimeAttackOnNotice/Close", "season");
        // The closing shot has just left the season page, so it is opened again to reach the
        // ranking button on it.
        game.OpenSeason();
        game.Click("Page_TimeAttackOnNotice/Bt_Event_Ranking");
        photo.ShootClosing(game, "Page_WeekRanking/Close", "ranking");

        // The local server's seasons have no break between them, so the notice is shown without its requests.
        game.Pages.PageOpen<Page_TimeAttackOffNotice>(new OnlinePage.OptionData(), isLayered: false);
        var notice = game.Get<Page_TimeAttackOffNotice>();
        (notice.sStep, WeekRankBundle.isSeason) = (TimeAttackNotice.ServerStep.Finish, false);
        photo.ShootClosing(game, "Page_TimeAttackOffNotice/Close", "break");
    }

    [Stop]
    public static void Offline(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.OpenMail();
        photo.ShootAfter(game, "mail");
        game.OpenSeason();
        photo.ShootAfter(game, "season");
        photo.ClickAndShoot(game, "Page_TimeAttackOffNotice/Bt_Event_Ranking", "ranking");
        game.OpenSetting("Bt_Event_Pop_Save");
        photo.ClickAndShoot(game, "Bt_Event_Save", "save");
        game.Click("Pop_ServerNotice/Ok");
        game.Back();
        game.Get<NetMgr>().NetServer_HeroRankRegist(3725);
        game.WaitForServer();
        photo.ShootAfter(game, "time");

        // Mail that arrived before the server went away, and a kind that this game cannot pay.
        var now = game.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Both mails are dated in Unix seconds from the game's clock, not the machine's. Their
        // order in the list matters to the indexed click at the end.
        MessageBundle.Init_MessageData(new MessageInfo
        {
            msg_list =
            [
                new() { id = 1, msg = "<b>Hi</b>", item_code = (int)CoinKind.crystalCoin, amount = 5, dt_reg = now },
                new() { id = 2, msg = "Cash", item_code = (int)CoinKind.cashCoin, amount = 5, dt_reg = now },
            ],
        });
        game.OpenMail();
        game.WaitForServer();
        photo.ShootAfter(game, "stale-mail");
        game.Click("Bt_Event_MailGet");
        game.Click("Bt_Event_Get");
        game.WaitForServer();
        photo.ShootAfter(game, "claim-failed");
        game.Click("Pop_ServerNotice/Ok");
        // The index counts from zero, so 1 means the cash mail. That holds because the failed
        // claim left the crystal mail in the list above it.
        photo.ClickAndShoot(game, "Bt_Event_MailGet", "pays-nothing", index: 1);
    }

    [Stop]
    public static void Misunderstood(Photographer photo)
    {
        // A server that says yes and sends nothing with it: no nickname and no season.
        using var peer = new ScriptedPeer();
        // Declared after the peer, so it is disposed first and the peer outlives the game that
        // talks to it.
        using var game = GameDriver.InBattle(adjustHost: peer.Adjust);
        game.AllowError("[NetManager] OnError()");
        ScriptedPeer.Settle(game);
        game.Click("Bt_Event_Ranking");
        // Both halves are needed: the peer must have answered, and the notice must stand at None,
        // which alone would not show that an answer came.
        game.WaitUntil(() =>
            ScriptedPeer.HasAnswered() && game.Get<TimeAttackNotice>().sStep == TimeAttackNotice.ServerStep.None);
        photo.ShootAfter(game, "season");
        game.Click("Page_TimeAttackOffNotice/Close");
        game.OpenSetting("Bt_Event_Nickname");
        game.Enter("종지기 Kuro");
        game.Click("Pop_Nickname/Bt_Event_Nickname");
        ScriptedPeer.Settle(game);
        photo.ShootAfter(game, "nickname");
    }

    /// <summary>
    /// Each call starts a new game, which the caller owns and disposes.
    /// </summary>
    private static GameDriver Online() => GameDriver.InBattle(adjustHost: GameDriver.WithLocalServer());
}
