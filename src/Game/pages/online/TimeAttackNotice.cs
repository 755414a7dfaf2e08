/*
 * Runs a small state machine, driven once a frame by OnFrame, that asks the server for the
 * nickname, the current week and the last week. Each Call step sends a request through Ask, and
 * the step after it waits in WhenAnswered until that request is done. SeverStep_Finish then either
 * opens the notice that fits the season or replaces the spinner with the details, the failure text
 * or both. The player may open the ranking early, in which case Bt_Event_Ranking sends the
 * requests still due.
 */
namespace Tapward.Pages.Online;

/// <summary>The page before the ranking. It brings the season up to date with three requests in turn.</summary>
public abstract class TimeAttackNotice : OnlinePage
{
    public ServerStep sStep;
    public Text txtSeasonAbout0 = null!;
    public Text txtTime = null!;
    public Text txtNotice0 = null!;

    private Node details = null!;
    private Node spinner = null!;
    private Text txtFailure = null!;
    /// <summary>
    /// The request that the current waiting step watches. OnOption need not clear it, since the
    /// first step replaces it before any step reads it.
    /// </summary>
    private NetRequest? awaited;
    /// <summary>
    /// The first request that failed since the page was opened, or null.
    /// </summary>
    private NetRequest? failed;

    public enum ServerStep
    {
        None,
        CallNickname,
        Nickname,
        CallCurrent,
        Current,
        CallLast,
        Last,
        Finish,
    }

    public Text txtTitle => frame.title;

    public override void OnOption()
    {
        base.OnOption();
        // A countdown from an earlier opening would otherwise go on beside the one that SetUI_Obj
        // starts.
        StopRoutines();
        (sStep, failed) = (ServerStep.CallNickname, null);
        details.SetActive(false);
        txtFailure.Node.SetActive(false);
        spinner.SetActive(true);
    }

    public void Update_Server()
    {
        switch (sStep)
        {
            case ServerStep.CallNickname: ServerStep_CallNickname(); break;
            case ServerStep.Nickname: ServerStep_Nickname(); break;
            case ServerStep.CallCurrent: ServerStep_CallCurrent(); break;
            case ServerStep.Current: ServerStep_Current(); break;
            case ServerStep.CallLast: ServerStep_CallLast(); break;
            case ServerStep.Last: ServerStep_Last(); break;
            case ServerStep.Finish: SeverStep_Finish(); break;
        }
    }

    public void ServerStep_CallNickname() => Ask(netMgr.NetServer_HeroGetNickName(), ServerStep.Nickname);

    public void ServerStep_Nickname() => WhenAnswered(ServerStep.CallCurrent);

    public void ServerStep_CallCurrent() =>
        Ask(netMgr.NetServer_HeroRankList(HeroRankWeekType.Current), ServerStep.Current);

    public void ServerStep_Current() => WhenAnswered(ServerStep.CallLast);

    public void ServerStep_CallLast() => Ask(netMgr.NetServer_HeroRankList(HeroRankWeekType.Last), ServerStep.Last);

    public void ServerStep_Last() => WhenAnswered(ServerStep.Finish);

    public void SeverStep_Finish()
    {
        // No case in Update_Server handles None, so the finish runs once per opening and the
        // machine rests.
        sStep = ServerStep.None;
        // Without an end time isSeason is not relied on, and the page that is open stays.
        var isKnown = WeekRankBundle.Get_SeasonTimeEnd() > 0;

        // The HUD chose this page by what it knew before the server was asked.
        if (isKnown && WeekRankBundle.isSeason != (this is Page_TimeAttackOnNotice))
        {
            var page = WeekRankBundle.isSeason ? nameof(Page_TimeAttackOnNotice) : nameof(Page_TimeAttackOffNotice);
            pageMgr.PageOpen(page, null, new OptionData(), isMask: true, isLayered: false, isBtShow: false);
            return;
        }

        spinner.SetActive(false);
        // Details and failure can appear together: with an end time known and one request failed,
        // the countdown stays visible beside the error. Only a failure without an end time hides
        // the details.
        details.SetActive(isKnown || failed is null);
        txtFailure.Node.SetActive(failed is not null);
        txtFailure.Value = failed is null ? "" : NetMgr.Explain(failed);
        SetUI_Obj();
    }

    public abstract void SetUI_Obj();

    /// <summary>
    /// The three tests lean on Ask moving sStep on. Pressed at CallNickname, the first sets
    /// Nickname, the second then sets Current and the third Last, so all three requests go out in
    /// one press. Pressed at Current, only the last week is asked for. From Last onwards nothing is
    /// sent again.
    /// </summary>
    public void Bt_Event_Ranking()
    {
        // What has not been asked yet is asked now, and the ranking page fills as it arrives.
        if (sStep is ServerStep.CallNickname)
        {
            ServerStep_CallNickname();
        }

        if (sStep is ServerStep.Nickname or ServerStep.CallCurrent)
        {
            ServerStep_CallCurrent();
        }

        if (sStep is ServerStep.Current or ServerStep.CallLast)
        {
            ServerStep_CallLast();
        }

        pageMgr.PageOpen<Page_WeekRanking>(new OptionData(), isLayered: false);
        PlayButton();
    }

    protected static Node Build<T>(TextId title, Func<T, Node[]> body)
        where T : TimeAttackNotice, new() => Kit.Popup<T>(
        title,
        page =>
        [
            Kit.Stack(Kit.Glow(Theme.Gold.WithAlpha(0.55f), 260), Kit.Icon("Ranking", 160)).Height(176),
            Kit.Stack(Kit.Spinner(80)).Height(280).As(out page.spinner),
            Kit.Column(
            [
                Kit.Paragraph(size: Theme.Heading).As(out page.txtSeasonAbout0),
                RankView.Countdown(out page.txtTime),
                .. body(page),
            ]).Gap(16).As(out page.details),
            Kit.Paragraph(color: Theme.Bad).Literal().As(out page.txtFailure),
            Kit.Confirm(TextId.RankingOpen, page.Bt_Event_Ranking),
        ],
        page => page.Bt_Event_Close);

    /// <summary>
    /// Each frame handles one step, so a request is sent in one frame and first checked in a later
    /// one.
    /// </summary>
    protected override void OnFrame() => Update_Server();

    private void Ask(NetRequest request, ServerStep waiting) => (awaited, sStep) = (request, waiting);

    /// <summary>
    /// A failed answer moves the sequence on just as a good one does, so one error does not hold
    /// back the remaining requests. With nothing awaited, or no answer yet, the step stays as it
    /// is.
    /// </summary>
    private void WhenAnswered(ServerStep next)
    {
        if (awaited is { IsDone: true })
        {
            failed ??= awaited.Succeeded ? null : awaited;
            sStep = next;
        }
    }
}
