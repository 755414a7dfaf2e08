/*
 * Runs the game's network client against a scripted HTTP peer and checks both what goes over the
 * wire and what the game is told. Start builds the peer, the sandbox and the client in that order;
 * a test then queues replies on the peer and sends requests through the client. Frames pass only
 * as the sandbox steps or settles, and the handlers given to Client.Init write outcomes into the
 * shared reports list. The checks compare that list, the requests the peer recorded and the state
 * the client keeps afterwards.
 */
using System.Text.Json.Nodes;
using static Tapward.Driver.ScriptedPeer;

namespace Tapward.Tests.Net;

public sealed class ClientTests : IDisposable
{
    /// <summary>
    /// Outcomes in order of arrival, such as "GameLoad OK" or "CouponRegist -30002 used". An empty
    /// message still leaves the space before it, hence expected texts like "GameLoad -1 " with a
    /// blank at the end.
    /// </summary>
    private readonly List<string> reports = [];
    /// <summary>
    /// Start fills this field and the next one, and Dispose uses both, so a test has to call Start
    /// before anything else.
    /// </summary>
    private ScriptedPeer peer = null!;
    private Sandbox box = null!;

    /// <summary>
    /// Looked up at each use rather than stored, so a call goes to the instance that is current at
    /// that moment.
    /// </summary>
    private static NetManager Client => NetManager.Instance;

    public void Dispose()
    {
        peer.Dispose();
        box.Dispose();
    }

    /// <summary>
    /// The cases carry values that are easily damaged on the way. 9007199254740993 is 2^53 + 1,
    /// which a double can't hold, so an id that passed through one would arrive as ...992. The
    /// quote in the coupon needs escaping, and a play time of 6000000 is sent as 5000000 while -3
    /// goes out unchanged.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sends_the_exact_paths_headers_and_bodies(bool release)
    {
        Start(release);
        box.AllowError("nick_name");
        (Func<NetRequest> Send, string Path, string Body)[] cases =
        [
            (Client.RequestGameConfig, "//clientConfig/ccfgJson", "{}"),
            (Client.RequestMessageList, "//message/getMSG", "{}"),
            (() => Client.RequestMessageReceive(9007199254740993), "//message/getMSGReward",
                """{"id":9007199254740993}"""),
            (() => Client.RequestCouponRegist("AB\"C"), "//coupon/ExchangeCoupon", """{"coupon":"AB\"C"}"""),
            (() => Client.RequestGameSave("a+/="), "//clientConfig/UserSave", """{"save_data":"a+/="}"""),
            (Client.RequestGameLoad, "//clientConfig/UserLoad", "{}"),
            (Client.RequestHeroGetNickName, "//game/hero/GetNickName", "{}"),
            (() => Client.RequestHeroUpdateNickName("쿠로"), "//game/hero/UpdateNickName",
                """{"nick_name":"쿠로"}"""),
            (() => Client.RequestHeroRankRegist(6_000_000), "//game/hero/RankRegist", """{"play_time":5000000}"""),
            (() => Client.RequestHeroRankRegist(-3), "//game/hero/RankRegist", """{"play_time":-3}"""),
            (() => Client.RequestHeroRankList(HeroRankWeekType.Current, 0, 50), "//game/hero/RankList",
                """{"rank_type":"1","page":"0","in_page":"50"}"""),
            (Client.RequestNoticeURL, "//notice", "{}"),
        ];

        // Everything is sent before any frame passes, so the comparison of request lines below
        // also proves that the queue keeps its order.
        Array.ForEach(cases, it => it.Send());
        Settle(box);

        Assert.Equal(cases.Select(it => $"POST {it.Path} HTTP/1.1"), peer.Requests.Select(request => request.Line));
        foreach (var (expected, request) in cases.Zip(peer.Requests))
        {
            // A release build enciphers its bodies, but the notice request stays plain even there,
            // so deciphering it would fail.
            var body = release && expected.Path != "//notice" ? Decipher(request.Body) : request.Body;
            // Bodies are compared as JSON trees, which leaves spacing and the way characters are
            // escaped out of the comparison. The body is passed along as the message of a failure.
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected.Body), JsonNode.Parse(body)), body);
            Assert.Equal(
                [
                    "game_id: 2", "user_id: player-7", "service_channel: 1", "locale: ko_KR", "client_version: 0.0.2",
                    release ? "is_encrypted: true" : "is_encrypted: false",
                ],
                request.Headers);
        }
    }

    /// <summary>
    /// The peer answers in the order scripted, so the first envelope belongs to the coupon and the
    /// last to the second nickname request. Success needs more than status 1: the GameSave envelope
    /// has no data and the second nickname reply lacks end_time, and both are reported as -1.
    /// </summary>
    [Fact]
    public void Each_request_gets_its_own_answer_once_in_order_and_on_a_later_frame()
    {
        Start();
        box.AllowError("OnError");
        peer.Envelope("""{"status":-30002,"error":"used","server_time":1900000000000}""");
        peer.Envelope("""{"status":-1,"error":"hidden"}""");
        peer.Envelope("""{"status":1}""");
        peer.Ok("""{"nick_name":"쿠로","is_season":true,"end_time":"1234","extra":1}""");
        peer.Ok("""{"nick_name":"x","is_season":true}""");
        var names = new List<string?>();

        var coupon = Client.RequestCouponRegist("X");
        Client.RequestGameLoad();
        Client.RequestGameSave("");
        // The continuation hangs on the first of two equal requests. The list of names must end up
        // with one entry, which shows that the second request's failure does not run it.
        Client.RequestHeroGetNickName().Then(_ => names.Add(Client.GetHeroNickName()));
        Client.RequestHeroGetNickName();
        // One step is too early for any report. Callers may therefore go on setting things up
        // after a request without a handler running in between.
        box.Step();
        Assert.Empty(reports);
        Settle(box);

        Assert.Equal(
            ["CouponRegist -30002 used", "GameLoad -1 ", "GameSave -1 ", "HeroGetNickName OK", "HeroGetNickName -1 "],
            reports);
        // The request object carries the status and message too. The peer's text reaches the game
        // for this coupon status, whereas the text "hidden" sent with -1 was dropped from the
        // report above.
        Assert.Equal((StatusCode.ERROR_COUPON_ALREADY_USED, "used"), (coupon.Status, coupon.Message));
        Assert.Equal(["쿠로"], names);
        // The end time came as the text "1234" and is read as a number. The failed reply after it
        // left the value alone.
        Assert.Equal(1234, Client.GetSeasonEndTime());
        // The server time of 1900000000000 is in milliseconds and sets the client's clock to
        // 1900000000 seconds; the range leaves one second for frames that passed since.
        Assert.InRange(TimeUtil.GetCurrentTimeSeconds(), 1900000000, 1900000001);
    }

    /// <summary>
    /// Each row gives a request, the data of its reply and the state expected afterwards. A member
    /// of the wrong type falls back to an empty value while its neighbours survive: "cash":"lots"
    /// with "coin":2 becomes "Enjoy|0|2|". A record that can't be used at all becomes "none", yet
    /// the request still counts as a success.
    /// </summary>
    [Theory]
    [InlineData("GameConfig", """{"ccfg_list":[{"key":5,"value":"v"}]}""", ":v")]
    [InlineData(
        "MessageList",
        """{"msg_list":[{"id":4,"msg":"Hi","item_code":1,"amount":3,"dt_reg":5}],"reserve_time":"later"}""",
        "4 Hi 1 3 5 0")]
    [InlineData("MessageReceive", """{"msgData":{"id":"seven","amount":[]}}""", "none")]
    [InlineData("MessageReceive", "\"claimed\"", "none")]
    [InlineData("CouponRegist", """{"coupon_result":{"post_message":"Enjoy","cash":"lots","coin":2}}""", "Enjoy|0|2|")]
    [InlineData("CouponRegist", """{"coupon_result":{"post_message":"Enjoy","cash":3,"coin":{"n":2}}}""", "Enjoy|3|0|")]
    [InlineData("CouponRegist", """{"coupon_result":{"cash":3,"game_data":7}}""", "|3|0|")]
    [InlineData("CouponRegist", """{"coupon_result":{"post_message":7,"game_data":"{}"}}""", "|0|0|{}")]
    [InlineData("CouponRegist", """{"coupon_result":[1]}""", "none")]
    [InlineData("GameSave", "[]", "")]
    [InlineData("GameLoad", """{"save_data":"copy","create_time":{"at":1}}""", "copy")]
    [InlineData("RankFame", """{"rank_info":"x","next_page":"x","my_rank":3}""", "none 0 3")]
    [InlineData("HeroGetNickName", """{"nick_name":"Kuro","is_season":"yes","end_time":"soon"}""", "Kuro False 0")]
    [InlineData("HeroUpdateNickName", """{"nick_name":"Kuro","is_season":true,"end_time":{"at":1}}""", "Kuro True 0")]
    [InlineData("HeroRankRegist", """{"is_new_record":true,"play_time":"soon"}""", "True 0")]
    [InlineData(
        "HeroRankList",
        """{"rank_type":1,"my_rank":3,"rank_list":[{"rank":1,"user_id":5,"nick_name":"A","play_time":9}]}""",
        "Current 3 1 A 9")]
    [InlineData("Notice", "\"page\"", "")]
    [InlineData("LogWrite", "5", "")]
    public void A_success_stays_one_whatever_the_members_that_the_game_never_reads_hold(
        string api, string data, string state)
    {
        Start(logsEvents: api == "LogWrite");
        // The envelope is odd as well, with an object for the error and an unknown member. With
        // two dollar signs, only the doubled braces around data are filled in and the single ones
        // stay JSON.
        peer.Envelope($$"""{"status":1,"error":{"said":"yes"},"debug":7,"data":{{data}}}""");

        if (api == "LogWrite")
        {
            // The log has no request of its own to report, so success is judged by the absence of
            // an error line. The wait lets the batch go out, the spin waits in real time for the
            // exchange to end, and the step after it lets the game take in the result.
            Client.AddLogToSend("c", "t", 1);
            box.Wait(5.1);
            Assert.True(SpinWait.SpinUntil(() => LogWriter.Instance!.Exchange.IsCompleted, 30_000));
            box.Step();
            Assert.False(box.Logged("[LogWriter] Error"), "The batch was taken for a failure.");
        }
        else
        {
            Send(api);
            Settle(box);
            Assert.Equal([$"{api} OK"], reports);
        }

        Assert.Equal(state, StateAfter(api));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_empty_reply_is_not_the_previous_one_and_no_secret_is_logged(bool release)
    {
        Start(release);
        box.AllowError("OnError");
        peer.Ok("""{"save_data":"SECRET-SAVE"}""");
        // Once the JSON is decoded, the value still has a backslash before each inner quote:
        // {\"20001\":\"5\"}. The client has to cope with that second layer of escaping to read 5
        // below.
        peer.Ok("""{"coupon_result":{"cash":3,"game_data":"{\\\"20001\\\":\\\"5\\\"}"}}""");
        peer.Http(500, "SECRET-SAVE");
        Client.RequestGameLoad();
        Client.RequestCouponRegist("X");
        Client.RequestGameLoad();
        Settle(box);
        // The third reply was an HTTP 500, and the save from the first one is still there: a
        // failed request does not clear what an earlier success stored.
        Assert.Equal("SECRET-SAVE", Client.GetSaveData()!.save_data);
        Assert.Equal(5, Client.GetCouponInfo()!.GetGameDataIntValue("20001"));

        // The scripted replies are used up by now, so these two get the peer's reply without data.
        // Being successes, they must replace the old records with nothing instead of leaving them
        // to be read as new.
        Client.RequestGameLoad();
        Client.RequestCouponRegist("Y");
        Settle(box);

        Assert.Null(Client.GetSaveData());
        Assert.Null(Client.GetCouponInfo());
        Assert.All(["SECRET", "player-7", ScriptedPeer.Key], secret => Assert.False(box.Logged(secret), secret));
    }

    /// <summary>
    /// A null address stands for the peer's real one, so a row spoils either the address or the key
    /// and never both.
    /// </summary>
    [Theory]
    [InlineData("not an address", ScriptedPeer.Key)]
    [InlineData("file:///etc", ScriptedPeer.Key)]
    [InlineData("", ScriptedPeer.Key)]
    [InlineData(null, "")]
    [InlineData(null, "too short")]
    [InlineData(null, "00112233445566778899AABBCCDDEEFF")]
    public void A_missing_or_malformed_address_or_key_fails_every_request(string? address, string key)
    {
        // The lambda reads peer.Address, which works because Start creates the peer before it
        // hands the adjustment to the sandbox.
        Start(adjust: host => host with
        {
            Settings = new Dictionary<string, string> { ["server"] = address ?? peer.Address, ["game-key"] = key },
        });
        box.AllowError("OnError");

        Client.RequestGameConfig();
        Client.RequestMessageList();
        // A failure found without any network traffic still waits for a later frame, as a real
        // answer would.
        box.Step();
        Assert.Empty(reports);
        Settle(box);

        Assert.Equal(["GameConfig -1 ", "MessageList -1 "], reports);
        Assert.Empty(peer.Requests);
    }

    [Fact]
    public void Cancelling_reports_every_request_and_leaves_the_client_usable()
    {
        Start();
        box.AllowError("CANCELED");
        peer.Silence();
        Client.RequestGameLoad();
        Client.RequestMessageList();
        box.Step(3);
        // With the peer silent, the first request stays open and the second has to wait behind it.
        // The count of one after several steps shows that requests are sent one at a time.
        Assert.True(SpinWait.SpinUntil(() => peer.Requests.Count == 1, 30_000));

        Client.CancelRequest();
        Client.RequestGameConfig();
        Settle(box);

        // Cancelling reports the open request and the waiting one alike, with status 0. The peer
        // sees two requests in total, GameLoad and GameConfig, since MessageList was dropped
        // before it was sent.
        Assert.Equal(["GameLoad 0 ", "MessageList 0 ", "GameConfig OK"], reports);
        Assert.Equal(2, peer.Requests.Count);
    }

    [Fact]
    public void Form_requests_and_the_login_flow_share_the_queue()
    {
        Start();
        Client.SetCommonRequestHandler((_, body) => reports.Add(body), null);
        peer.Http(200, "one");
        peer.Http(200, "two");

        // An empty form becomes a GET and a filled one a POST.
        Client.RequestCommon(peer.Address + "a", []);
        Client.RequestCommon(peer.Address + "b", new() { ["n"] = 1.5 });
        Client.Login("account", _isDeviceID: false);
        Settle(box);
        Client.Login("other", _isDeviceID: true);
        Client.SendPost(7);
        Settle(box);

        // Only the two form replies are here, so the requests that the login flow sends do not
        // report to the handlers registered by Start.
        Assert.Equal(["one", "two"], reports);
        Assert.Equal(
            [
                "GET /a", "POST /b", "POST //clientConfig/ccfgJson", "POST //message/getMSG",
                "POST //message/getMSGReward", "POST //message/getMSG",
            ],
            peer.Requests.Select(request => request.Line[..^9]));
        Assert.Equal("n=1.5&", peer.Requests[1].Body);
        Assert.Contains("user_id: other", peer.Requests[^1].Headers);
        Assert.Empty(Client.m_ActionList);
    }

    /// <summary>
    /// Failures add up even across a success. Batch 1 fails with a 500 and its entry returns in "1
    /// 2", which succeeds; "3" fails by status and "3 4" by a reply that is no HTTP. That is the
    /// third failure, so rounds 5 and 6 send nothing and four batches remain.
    /// </summary>
    [Fact]
    public void The_event_log_requeues_failed_batches_and_stops_at_the_third()
    {
        Start(logsEvents: true);
        box.AllowError("[LogWriter]");
        peer.Http(500, "");
        peer.Ok();
        peer.Envelope("""{"status":-1000}""");
        peer.Raw("garbage");

        for (var round = 1; round <= 6; round++)
        {
            Client.AddLogToSend("c", "t", round);
            box.Wait(5.1);
            Assert.True(SpinWait.SpinUntil(() => LogWriter.Instance!.Exchange.IsCompleted, 30_000));
            box.Step();
        }

        var batches = peer.Requests.Select(request => JsonNode.Parse(Decipher(request.Body))!["log_list"]!.AsArray());
        Assert.Equal(
            ["1", "1 2", "3", "3 4"], batches.Select(batch => string.Join(' ', batch.Select(log => log!["value"]))));
        Assert.Equal("""{"log_list":[{"category":"c","type":"t","value":1}]}""", Decipher(peer.Requests[0].Body));
        Assert.Equal("POST //log/write HTTP/1.1", peer.Requests[0].Line);
        Assert.True(box.Logged("LogWriter stopped"));
    }

    [Fact]
    public void The_test_scene_claims_the_first_mail_and_times_local_mail()
    {
        Start();
        BundleInit.Launch();
        Scene.Register("NetTest", () => NetTest.Build("tester"));
        Scene.Load("NetTest");
        box.Step(2);
        var scene = Scene.FindFirst<NetTest>()!;
        // No list has been fetched yet, and claiming from it has to throw instead of sending a
        // request.
        Assert.Throws<InvalidOperationException>(scene.TestGetMessageReward);

        // The empty list must lead to no claim, and the list of two to a claim for its first mail
        // alone. That is why three requests are expected, the last being {"id":4}.
        foreach (var list in (string[])["[]", """[{"id":4},{"id":5}]"""])
        {
            peer.Ok($$"""{"msg_list":{{list}}}""");
            scene.TestGetMessageList();
            Settle(box);
            scene.TestGetMessageReward();
            Settle(box);
        }

        scene.TestMessageLocal();

        Assert.Equal(["{}", "{}", """{"id":4}"""], peer.Requests.Select(request => Decipher(request.Body)));
        Assert.Equal("Timeout:45sec", scene.textTimeout.Value);
        Assert.True(box.Logged("msg - id:1 remain-time:2d 23:59:49"));
        Assert.False(box.Logged("msg - id:2"));
    }

    /// <summary>
    /// The names match those the client reports, because the caller expects "{api} OK". An unknown
    /// name falls through to the notice request and is caught by that comparison.
    /// </summary>
    private static void Send(string api) => _ = api switch
    {
        "GameConfig" => Client.RequestGameConfig(),
        "MessageList" => Client.RequestMessageList(),
        "MessageReceive" => Client.RequestMessageReceive(4),
        "CouponRegist" => Client.RequestCouponRegist("X"),
        "GameSave" => Client.RequestGameSave("copy"),
        "GameLoad" => Client.RequestGameLoad(),
        "RankFame" => Client.RequestRankFame("{}", "0", "0"),
        "HeroGetNickName" => Client.RequestHeroGetNickName(),
        "HeroUpdateNickName" => Client.RequestHeroUpdateNickName("Kuro"),
        "HeroRankRegist" => Client.RequestHeroRankRegist(100),
        "HeroRankList" => Client.RequestHeroRankList(HeroRankWeekType.Current, 0, 50),
        _ => Client.RequestNoticeURL(),
    };

    /// <summary>What the client keeps of the reply, with "none" for a record that it does not have.</summary>
    private static string StateAfter(string api) => api switch
    {
        "GameConfig" => string.Join(' ', Client.GetGameConfig()!.ccfg_list!.Select(it => $"{it.key}:{it.value}")),
        "MessageList" when Client.GetMessageInfo() is { msg_list: [var mail] } list =>
            $"{mail.id} {mail.msg} {mail.item_code} {mail.amount} {mail.dt_reg} {list.reserve_time}",
        "MessageReceive" => Client.GetReceiveData()?.msgData?.id.ToString() ?? "none",
        "CouponRegist" when Client.GetCouponInfo() is { } coupon =>
            $"{coupon.post_message}|{coupon.cash}|{coupon.coin}|{coupon.json_game_data?.ToJsonString()}",
        "GameLoad" => Client.GetSaveData()!.save_data!,
        "RankFame" when Client.GetRankFameData() is { } fame =>
            $"{fame.rank_info?.Length.ToString() ?? "none"} {fame.next_page} {fame.my_rank}",
        "HeroGetNickName" or "HeroUpdateNickName" =>
            $"{Client.GetHeroNickName()} {Client.IsSeason()} {Client.GetSeasonEndTime()}",
        "HeroRankRegist" when Client.GetHeroRankRegistResult() is { } entered =>
            $"{entered.is_new_record} {entered.play_time}",
        "HeroRankList" when Client.GetHeroRankWeekInfo() is { rank_list: [var row] } week =>
            $"{week.rank_type} {week.my_rank} {row.rank} {row.user_id}{row.nick_name} {row.play_time}",
        "GameSave" or "Notice" or "LogWrite" => "",
        _ => "none",
    };

    /// <summary>
    /// Mode and log writer are in place before Client.Init, so the client starts under the settings
    /// of the test. A given adjust replaces the peer's own adjustment entirely and must then supply
    /// address and key itself.
    /// </summary>
    private void Start(bool release = true, Func<Host, Host>? adjust = null, bool logsEvents = false)
    {
        peer = new ScriptedPeer(enciphers: release);
        box = new Sandbox(adjust ?? peer.Adjust);
        BrivelDefine.MODE = release ? BrivelDefine.eMode.RELEASE : BrivelDefine.eMode.DEVELOP;
        Scene.Add(new Node("LogWriter").Having(new LogWriter { useLog = logsEvents }));
        Client.Init(
            "player-7",
            ServiceChannel.GooglePlay,
            "0.0.2",
            api => reports.Add($"{api} OK"),
            (api, status, message) => reports.Add($"{api} {status:D} {message}"));
    }
}
