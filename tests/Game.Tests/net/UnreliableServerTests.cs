/*
 * Runs a battle against a scripted HTTP peer and checks what the player sees, owns and keeps when
 * replies are late, malformed, refused or odd in members the game does not read. The constructor
 * starts the game with the peer as its server, and xunit builds a new instance for each case. A
 * test scripts a reply, performs the action that sends the request, and calls Settle to let the
 * exchange end before it checks the outcome. Restarting with crash: true tells what was saved from
 * what was only in memory.
 */
using static Tapward.Driver.ScriptedPeer;

namespace Tapward.Tests.Net;

public sealed class UnreliableServerTests : IDisposable
{
    private const string Unreachable = "The server can't be reached.";

    private readonly ScriptedPeer peer = new();
    private readonly GameDriver game;

    public UnreliableServerTests()
    {
        // The 7 crystals are the baseline of the later checks: 7 means nothing was paid, and 307
        // means one mail of 300 was paid once.
        game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(7), adjustHost: peer.Adjust);
        game.AllowError("[NetManager] OnError()");
        Settle(game);
    }

    private static double Crystals => UserBundle.Get_CrystalCoin();

    /// <summary>
    /// Mail dates are in seconds and come from the game's own clock, which only steps and waits
    /// move.
    /// </summary>
    private long Now => game.Clock.GetUtcNow().ToUnixTimeSeconds();

    public void Dispose()
    {
        // The "refused" case has already disposed of the peer by the time this runs, so its
        // Dispose must tolerate a second call.
        peer.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("silence")]
    [InlineData("half a reply")]
    [InlineData("500")]
    [InlineData("garbage")]
    [InlineData("no http")]
    [InlineData("truncated")]
    [InlineData("oversized")]
    public void A_broken_exchange_is_one_error_and_one_message_and_the_mail_stays(string fault)
    {
        // The mailbox loads over a working connection first. The fault is scripted afterwards and
        // therefore hits only the claim.
        ShowMail(Mail(1, CoinKind.crystalCoin, 300));
        // A reply that would pay if it arrived whole and with status 200. The cases that reuse it
        // differ from success only in their fault.
        var success = Encipher("""{"status":1,"data":{}}""");
        var before = peer.Requests.Count;
        // The size limit is probed from just above: 16 << 20 is 16,777,216 bytes, and the padding
        // makes the body one longer.
        Action script = fault switch
        {
            "refused" => peer.Dispose,
            "silence" => peer.Silence,
            "half a reply" => () => peer.Stall(success),
            "500" => () => peer.Http(500, success),
            "garbage" => () => peer.Http(200, "<html>Hello</html>"),
            "no http" => () => peer.Raw("\0\u0001 hello\r\n\r\n"),
            "truncated" => () => peer.Http(200, success, claimedLength: success.Length + 1),

            // Base64 skips blanks, so nothing but its size is wrong with this one.
            _ => () => peer.Http(200, success.PadRight((16 << 20) + 1)),
        };
        script();

        Claim();
        if (fault is "silence" or "half a reply")
        {
            game.Step(3);
            // The peer receives the request in real time while the game's clock stands still, so
            // this waits on the wall clock. Without it, the game time below could run out before
            // the request had arrived.
            Assert.True(SpinWait.SpinUntil(() => peer.Requests.Count > before, 30_000));

            // Only steps move the clock that ends this exchange, so a frame that waited for it would never return.
            game.Wait(42);
            Assert.False(NetManager.Instance.Exchange.IsCompleted);
            Assert.False(game.CanClick("Bt_Event_Get"));
            Assert.True(game.IsShown("Pop_MessageGetItem/Spinner"));
            // The exchange is still open after 42 seconds of game time and must end within the
            // next 3, so the time limit lies between the two waits.
            game.Wait(3);
        }

        // Ten further frames give a repeated error, message or request the chance to appear before
        // the counts are checked.
        for (var frame = 0; frame < 10; frame++)
        {
            Assert.True(HasAnswered());
            game.Step();
        }

        Assert.Single(game.LogLines, entry => entry.Level == LogLevel.Error && entry.Line.Contains("[NetManager]"));
        // A disposed peer records nothing. In the other cases exactly one more request shows that
        // the claim is not retried on its own.
        Assert.Equal(fault == "refused" ? before : before + 1, peer.Requests.Count);
        Assert.Contains(Unreachable, game.TextOf("Pop_ServerNotice"));
        game.Click("Pop_ServerNotice/Ok");
        // The mail can be claimed again, and no crystals were added for the failed attempt.
        Assert.True(game.CanClick("Bt_Event_MailGet"));
        Assert.Equal(7, Crystals);
    }

    [Fact]
    public void A_claim_is_paid_and_saved_once_even_when_the_page_has_closed()
    {
        ShowMail(Mail(1, CoinKind.devilCoin, 300));

        Claim();
        // A second claim of the same mail goes straight to the network layer while the first is
        // under way, past the disabled button. The single getMSGReward request at the end shows
        // that it was dropped.
        game.Get<NetMgr>().NetServer_MessageReceive(MessageBundle.Get_MessageData()[0]);
        game.Back();
        Assert.False(game.IsShown("Page_MailBox"));
        // Nothing is paid until the reply is handled, which happens after the page has gone. The
        // crash then shows that the payment was also saved.
        Assert.Equal(0, UserBundle.Get_DevilCoin());
        Settle(game);
        game.Restart(crash: true);

        Assert.Equal(300, UserBundle.Get_DevilCoin());
        Assert.Single(peer.Requests, request => request.Line.Contains("getMSGReward"));
    }

    [Fact]
    public void An_unreadable_mail_in_the_list_does_not_spoil_the_claim_of_another()
    {
        game.AllowError("A reply could not be handled");
        // The second mail has only an id and a date, and that date is a thousand times larger than
        // the seconds that Mail writes.
        ShowMail(Mail(1, CoinKind.crystalCoin, 300), $$"""{"id":2,"dt_reg":{{Now * 1000}}}""");

        Claim();
        Settle(game);

        Assert.Equal(307, Crystals);
        Assert.False(game.IsShown("Pop_ServerNotice"));
    }

    [Fact]
    public void A_weapon_whose_slot_was_taken_during_the_claim_is_owed_until_there_is_room()
    {
        ShowMail(Mail(1, CoinKind.RARE_WeaponCoin, 1));
        Claim();
        // The bag is filled after the request has left, so the claim passes its own check for room
        // and only the payment finds none.
        GameDriver.FillBag();
        Settle(game);
        Assert.Contains("as soon as there is room", game.TextOf("Pop_ServerNotice"));

        game.Restart(crash: true);
        // The debt must survive the crash without being paid into a full bag.
        Assert.Equal(0, RareWeapons());
        // Two places are freed for one owed weapon, and the game is restarted once more, so a
        // weapon delivered twice would have room to show up in the count.
        WeaponHaveBundle.Del_WeaponHaveData(WeaponHaveBundle.Get_WeaponHaveData().weapon[0]);
        WeaponHaveBundle.Del_WeaponHaveData(WeaponHaveBundle.Get_WeaponHaveData().weapon[1]);
        game.Step(5);
        game.Restart(crash: true);
        game.Step(5);

        Assert.Equal(1, RareWeapons());

        // Counts in the save data itself, taking an index of 60100 or more as a rare weapon.
        static int RareWeapons() =>
            GameDataManager.instance.userSaveData._weaponHaveSaveData.Count(slot => slot.weaponIdx >= 60100);
    }

    [Fact]
    public void A_claim_popup_opened_again_goes_when_the_first_claim_is_paid()
    {
        ShowMail(Mail(1, CoinKind.crystalCoin, 300));
        var row = game.Get<SObj_MailBox>();

        Claim();
        // The first popup leaves while its claim is still pending, and the row then opens another
        // for the same mail. The payment must close that one too and add the 300 only once.
        game.Get<Pop_MessageGetItem>().frame.Leave();
        row.Bt_Event_MailGet();
        Settle(game);
        game.LetClosesEnd();

        Assert.Equal((307, false), (Crystals, game.IsShown("Pop_MessageGetItem")));
    }

    [Fact]
    public void Mail_that_cannot_be_paid_is_not_consumed()
    {
        // The first three can never be paid: a kind that is refused, a kind of 77, and a negative
        // amount. Their popup opens with its button disabled.
        ShowMail(
            Mail(1, CoinKind.cashCoin, 5), Mail(2, (CoinKind)77, 5), Mail(3, CoinKind.goldCoin, -5),
            Mail(4, CoinKind.RARE_WeaponCoin, 1));
        GameDriver.FillBag();

        for (var row = 0; row < 3; row++)
        {
            game.Click("Bt_Event_MailGet", row);
            Assert.False(game.CanClick("Bt_Event_Get"));
            game.Click("Pop_MessageGetItem/Cancel");
        }

        game.Click("Bt_Event_MailGet", 3);

        // The weapon is stopped one step earlier, at the click on its row, because the bag is
        // full. The idle network shows that no claim is under way.
        Assert.True(game.IsShown("Pop_InvenFull"));
        Assert.True(NetManager.Instance.IsIdle);
    }

    [Theory]
    [InlineData(null, "You have not stored a copy yet.")]
    [InlineData("{\"cCrystal\":\"99\"}", "The stored copy is damaged")]
    [InlineData("[]", "The stored copy is damaged")]
    [InlineData("500", Unreachable)]
    public void A_bad_download_changes_nothing_and_says_so(string? save, string message)
    {
        game.AllowError("The cloud save cannot be read");
        // "500" stands for a failed request and null for a reply without save_data. The other
        // values are properly enciphered, so only their content is at fault.
        if (save == "500")
        {
            peer.Http(500, "");
        }
        else
        {
            peer.Ok(save is null ? "{}" : $$"""{"save_data":"{{Encipher(save)}}"}""");
        }

        var fight = UserBundle.Get_DungeonIdx();
        game.OpenSetting("Bt_Event_Pop_Load");
        Assert.Contains("kept on the game server", game.TextOf("Pop_Load"));
        // Changed after the popup has opened and before the download, so a failed load that fell
        // back to an older state would lose the 11.
        UserBundle.Set_DevilCoin(11);
        game.Click("Bt_Event_Load");
        game.Step(2);
        Settle(game);
        game.WaitUntil(() => game.IsShown("Pop_ServerNotice"));

        Assert.Contains(message, game.TextOf("Pop_ServerNotice"));
        game.Restart(crash: true);
        Assert.Equal((7, 11, fight), (Crystals, UserBundle.Get_DevilCoin(), UserBundle.Get_DungeonIdx()));
    }

    [Fact]
    public void An_accepted_coupon_is_accepted_whatever_its_unread_extras_hold()
    {
        peer.Ok("""{"coupon_result":{"post_message":"Enjoy","cash":3,"game_data":"{not json"}}""");
        game.OpenSetting("Bt_Event_Coupon");
        game.Enter("RINGTHEBELLAGAIN");
        game.Click("Pop_Coupon/Bt_Event_Coupon");
        Settle(game);

        Assert.True(game.IsShown("Pop_CouponReceive"));
        Assert.False(game.IsShown("Pop_ServerNotice"));
        var coupon = NetManager.Instance.GetCouponInfo()!;
        // The 3 in cash is kept with the coupon's details but not added to the crystals, which
        // stay at 7. The text in game_data is no JSON and is dropped instead of failing the
        // coupon.
        Assert.Equal(("Enjoy", 3, null), (coupon.post_message, coupon.cash, coupon.json_game_data));
        game.Click("Pop_CouponReceive/Ok");
        Assert.Equal(7, Crystals);
    }

    /// <summary>
    /// Each reply reports success but holds a member of the wrong type. A strict reader would turn
    /// it into an error although the server has already accepted the request.
    /// </summary>
    [Theory]
    [InlineData("CouponRegist", """{"coupon_result":{"post_message":"Enjoy","cash":"lots"}}""")]
    [InlineData("CouponRegist", """{"coupon_result":{"post_message":"Enjoy","coin":{"n":2}}}""")]
    [InlineData("CouponRegist", """{"coupon_result":{"post_message":"Enjoy","game_data":7}}""")]
    [InlineData("CouponRegist", """{"coupon_result":{"post_message":7,"cash":3}}""")]
    [InlineData("HeroRankRegist", """{"is_new_record":true,"play_time":"soon"}""")]
    [InlineData("MessageReceive", """{"msgData":{"id":"seven","amount":[]}}""")]
    public void What_the_server_accepted_is_taken_whatever_the_members_that_the_game_never_reads_hold(
        string api, string data)
    {
        switch (api)
        {
            case "CouponRegist":
                peer.Ok(data);
                game.OpenSetting("Bt_Event_Coupon");
                game.Enter("RINGTHEBELLAGAIN");
                game.Click("Pop_Coupon/Bt_Event_Coupon");
                Settle(game);
                Assert.True(game.IsShown("Pop_CouponReceive"));
                break;
            case "HeroRankRegist":
                peer.Ok(data);
                game.Get<NetMgr>().NetServer_HeroRankRegist(100);
                Settle(game);
                Assert.Contains("A new time attack record!", game.TextOf("Game_Toast"));
                break;
            default:
                ShowMail(Mail(1, CoinKind.crystalCoin, 300));
                // Scripted only after the mailbox has loaded, so that the claim receives it and
                // not the list. The 300 paid comes from the listed mail, since this reply has no
                // usable amount.
                peer.Ok(data);
                Claim();
                Settle(game);
                Assert.Equal(307, Crystals);
                break;
        }

        Assert.False(game.IsShown("Pop_ServerNotice"));
    }

    [Theory]
    [InlineData("\"yesterday\"")]
    [InlineData("1767225600")]
    [InlineData("{\"at\":1}")]
    public void A_stored_copy_whose_date_cannot_be_read_still_loads(string date)
    {
        UserBundle.Set_DevilCoin(11);
        GameDataManager.instance.SaveAll();
        // The copy is taken while the purse holds 11 and the purse is then emptied, so the 11 at
        // the end can only have come from the download.
        var copy = GameDataManager.instance.userSaveData.GetCompressData();
        UserBundle.Set_DevilCoin(0);
        peer.Ok($$"""{"save_data":"{{copy}}","create_time":{{date}}}""");

        game.OpenSetting("Bt_Event_Pop_Load");
        game.Click("Bt_Event_Load");
        game.Step(2);
        Settle(game);
        game.WaitUntil(() => game.IsShown("Pop_ServerNotice"));

        Assert.Contains("Your stored copy is loaded.", game.TextOf("Pop_ServerNotice"));
        game.Restart(crash: true);
        Assert.Equal((7, 11), (Crystals, UserBundle.Get_DevilCoin()));
    }

    [Fact]
    public void A_nickname_reply_that_lacks_what_the_game_needs_is_not_taken_for_silence()
    {
        const string NotUnderstood = "The server's answer could not be understood.";
        // This reply is valid JSON without a nick_name, and the later one is without is_season.
        // Both must be reported as not understood, not as an unreachable server.
        peer.Ok("""{"is_season":true,"end_time":1}""");
        game.OpenSeason();
        Assert.Contains(NotUnderstood, game.TextOf("Page_TimeAttackOffNotice"));
        Assert.DoesNotContain(Unreachable, game.TextOf("Page_TimeAttackOffNotice"));
        game.Click("Page_TimeAttackOffNotice/Close");

        peer.Ok("""{"nick_name":"Kuro","end_time":1}""");
        game.OpenSetting("Bt_Event_Nickname");
        game.Enter("Kuro");
        game.Click("Pop_Nickname/Bt_Event_Nickname");
        Settle(game);
        Assert.StartsWith(NotUnderstood, game.Get<Pop_Nickname>().txtAbout.Value);
        Assert.False(game.IsShown("Pop_Done_Nickname"));
    }

    [Fact]
    public void A_failed_upload_nickname_or_time_never_looks_like_success()
    {
        // A refusal without a text shows its code. The next one brings a text, which is shown in
        // place of the code.
        peer.Envelope("""{"status":-777}""");
        game.OpenSetting("Bt_Event_Pop_Save");
        game.Click("Bt_Event_Save");
        Settle(game);
        Assert.Contains(
            "could not be stored.\nThe server turned the request down (code -777).", game.TextOf("Pop_ServerNotice"));

        peer.Envelope("""{"status":-100,"error":"<color=red>no\u0007\nway</color>"}""");
        game.OpenSetting("Bt_Event_Nickname");
        game.Enter("Kuro");
        game.Click("Pop_Nickname/Bt_Event_Nickname");
        Settle(game);
        var about = game.Get<Pop_Nickname>().txtAbout;
        // The control character is dropped and the line break becomes a space. IsLiteral keeps the
        // markup from being applied, so the tags appear as plain text.
        Assert.Equal(("<color=red>no way</color>", true), (about.Value, about.IsLiteral));
        Assert.False(game.IsShown("Pop_Done_Nickname"));

        peer.Http(500, "");
        game.Back();
        game.Get<NetMgr>().NetServer_HeroRankRegist(100);
        Settle(game);
        Assert.Contains("could not be entered", game.TextOf("Game_Toast"));
    }

    [Fact]
    public void Between_seasons_the_notice_lists_real_rewards_and_its_countdown_stops_at_zero()
    {
        // The value is JSON inside a JSON string, hence the escaped quotes. The first band has no
        // rewards and must not produce a line, which leaves only the 50 crystals.
        const string bands = """{\"ranks\":[{\"rank_end\":1,\"rewards\":[]},"""
            + """{\"rank_end\":20,\"rewards\":[{\"item_id\":3,\"item_count\":50}]}]}""";
        var end = Now + 10;
        peer.Ok($$"""{"ccfg_list":[{"key":"k","value":"{{bands}}"}]}""");
        peer.Ok($$"""{"nick_name":"<color=red>A\u202e","is_season":false,"end_time":{{end}}}""");
        peer.Ok($$"""{"rank_type":1,"end_time":{{end}},"my_rank":12,"my_play_time":3725,"rank_list":[]}""");
        peer.Ok($$"""{"rank_type":0,"end_time":{{end}},"rank_list":[]}""");
        game.Get<NetMgr>().NetServer_GameConfig();

        game.Click("Bt_Event_Ranking");
        var page = game.Get<Page_TimeAttackOffNotice>();
        game.WaitUntil(() => HasAnswered() && page.sStep == TimeAttackNotice.ServerStep.None);
        // The season ends 10 seconds after the start of the test, so 12 seconds go past the end,
        // where the countdown must show zeros and not negative time.
        game.Wait(12);

        // The play time of 3725 seconds is 1 hour, 2 minutes and 5 seconds. The direction mark is
        // gone from the name, while its markup stays as literal text.
        Assert.Equal(("12 . <color=red>A . 1:02:05", true), (page.txtMyRank.Value, page.txtMyRank.IsLiteral));
        Assert.Equal(["Crystals 50"], page.txtNotice1.Value.Split('\n')[1..]);
        Assert.EndsWith(" 0 : 00 : 00", page.txtTime.Value);
        Assert.True(game.Pages.Get_BotBt().nMgr.isSuperHide);
        game.Click("Page_TimeAttackOffNotice/Close");
        Assert.False(game.Pages.Get_BotBt().nMgr.isSuperHide);
    }

    /// <summary>
    /// The D format writes the kind as its number, which also works for a value such as 77 that has
    /// no name.
    /// </summary>
    private string Mail(int id, CoinKind kind, int amount) =>
        $$"""{"id":{{id}},"msg":"Hi","item_code":{{kind:D}},"amount":{{amount}},"dt_reg":{{Now}}}""";

    private void ShowMail(params string[] mail)
    {
        peer.Ok($$"""{"msg_list":[{{string.Join(',', mail)}}]}""");
        game.OpenMail();
        Settle(game);
    }

    /// <summary>
    /// Sends the claim and returns without waiting, so that a test can act while it is pending. The
    /// caller has to settle the game before it checks the payment.
    /// </summary>
    private void Claim()
    {
        game.Click("Bt_Event_MailGet");
        game.Click("Bt_Event_Get");
    }
}
