/*
 * Exercises the game's outside services by handing scripted doubles to the host: sign-in,
 * analytics and the offerwall. The doubles at the end either fail or stay silent, and the tests
 * check that the start continues, that a guest's progress is delivered on a later sign-in, and
 * that the local profile survives a restart. The boss case uses no double and reads the event
 * lines from the game's log instead.
 */
namespace Tapward.Tests.Net;

public sealed class ServiceTests
{
    [Theory]
    [InlineData("sign-in", false)]
    [InlineData("sign-in", true)]
    [InlineData("analytics", false)]
    [InlineData("analytics", true)]
    [InlineData("offerwall", false)]
    [InlineData("offerwall", true)]
    public void The_start_goes_on_without_a_service_that_fails_or_is_silent_for_five_seconds(string name, bool isSilent)
    {
        object service = name switch
        {
            "sign-in" => new ScriptedSignIn { Answer = isSilent ? null : false },
            "analytics" => new BrokenAnalytics(isSilent),
            _ => new BrokenOfferwall(isSilent),
        };
        using var game = new GameDriver(host => host with { Services = [service] });
        game.AllowError("Analytics stays off");
        // Timing starts only once the start-up shows progress, so the time spent reaching that
        // point does not count against the five seconds.
        game.WaitUntil(() => Device.Get_Progress() > 0);
        var start = Time.Now;

        game.WaitUntil(Device.Get_IsReady);

        Assert.InRange(Time.Now - start, isSilent ? 5 : 0, isSilent ? 5.5 : 4);
        // Only the failed sign-in leaves a device identity. With the other two doubles, sign-in
        // itself works and gives GoogleID.
        Assert.Equal(name == "sign-in" ? IDType.DEVICEID : IDType.GoogleID, UserBundle.GetIDType());
        game.EnterGame();
    }

    [Fact]
    public void A_guest_is_not_asked_again_and_gets_what_he_earned_when_he_signs_in()
    {
        var service = new ScriptedSignIn { Answer = false };
        using var game = GameDriver.InBattle(adjustHost: host => host with { Services = [service] });
        game.Get<GpgsMgr>().GoogleReport_Achievement(GoogleAchieveKind.KuroLv, 100);
        game.Get<GpgsMgr>().GoogleReport_Achievement(GoogleAchieveKind.CrewLv, 999);
        game.Get<GpgsMgr>().GoogleSend_BoardScore_Stage(9);
        service.Answer = true;
        // From here the double says it is authenticated, yet the restarted game must stay a guest,
        // because the earlier refusal is remembered until GoogleConnect asks again.
        game.Restart();
        Assert.Equal(IDType.DEVICEID, UserBundle.GetIDType());
        Assert.Empty(service.Reports);

        game.Get<GpgsMgr>().GoogleConnect();

        Assert.Equal("player", UserBundle.Get_UserId());
        // Scores and achievements land in the same list, so this single entry also shows that
        // neither the 999 crew levels nor the stage score of 9 was sent.
        Assert.Equal(["achievement_KuroLv"], service.Reports);
    }

    [Fact]
    public void The_local_profile_keeps_its_id_and_its_best_score()
    {
        using var game = GameDriver.InBattle();
        var id = UserBundle.Get_UserId();
        game.Get<GpgsMgr>().GoogleSend_BoardScore_Stage(1200);
        // A lower score after the best one must leave 1,200 in the records.
        game.Get<GpgsMgr>().GoogleSend_BoardScore_Stage(3);

        game.Restart();
        game.Get<GpgsMgr>().GoogleShow_LeaderboardUI();
        game.Step(2);

        Assert.Equal((id, 32), (UserBundle.Get_UserId(), id.Length));
        Assert.Contains("Best stage\n1,200", game.TextOf("Pop_Records"));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(50, "0_50")]
    [InlineData(51, "51to100")]
    [InlineData(500, "451to500")]
    [InlineData(501, "501after")]
    [InlineData(50, "0_50", false)]
    public void A_boss_win_is_reported_with_its_stage_and_band_when_events_are_logged(
        int stage, string? band, bool logsEvents = true)
    {
        using var game = new GameDriver(logsEvents ? GameDriver.LoggingEvents : null);
        game.ReachTitle();
        // The saved stage is five times the reported one: 51 is stored as 255, reported as 51 and
        // falls in the band 51to100. Stage 0 produces no event.
        UserBundle.Set_Stage(stage * 5);
        // Start-up writes lines of its own, so only those after this count are compared.
        var before = game.LogLines.Count;

        game.Get<FirebaseMgr>().SetFirebase_Boss_BossClear();
        game.Get<TapjoyMgr>().SetFiveRocks_Boss_BossClear();

        Assert.Equal(
            band is null || !logsEvents ? [] : [$"Event: BossClear_{band}", $"Tracked: Boss ClearBoss Stage {stage} 1"],
            game.LogLines.Skip(before).Select(entry => entry.Line));
    }

    private sealed class ScriptedSignIn : IGameServices
    {
        /// <summary>Null never answers.</summary>
        public bool? Answer { get; set; }

        public List<string> Reports { get; } = [];

        public bool IsAuthenticated => Answer == true;

        public string PlayerId => "player";

        public void Authenticate(Action<bool> answer)
        {
            // The answer is given inside the call, before Authenticate returns. With null the
            // callback is simply never invoked.
            if (Answer is { } isSignedIn)
            {
                answer(isSignedIn);
            }
        }

        public void ReportScore(string boardId, long score, Action<bool>? answer = null) => Reports.Add(boardId);

        public void ReportProgress(string achievementId, double percent) => Reports.Add(achievementId);

        public void ShowLeaderboards() { }

        public void ShowAchievements() { }
    }

    private sealed class BrokenAnalytics(bool isSilent) : LocalAnalytics
    {
        /// <summary>
        /// The check keeps failing even after FixDependencies has called back, so analytics cannot
        /// recover in either case.
        /// </summary>
        public override bool CheckDependencies() => false;

        public override void FixDependencies(Action finished) => Later.Run(isSilent ? () => { } : finished);
    }

    private sealed class BrokenOfferwall(bool isSilent) : LocalOfferwall
    {
        /// <summary>
        /// Listener is read when Connect is called, so it must be set by then. The silent case does
        /// not touch it.
        /// </summary>
        public override void Connect() => Later.Run(isSilent ? () => { } : Listener!.HandleConnectFailure);
    }
}
