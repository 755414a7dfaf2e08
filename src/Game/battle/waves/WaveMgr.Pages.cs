namespace Tapward.Battle.Waves;

// The pages that hold the fights up: rewards to collect first, the first tutorial and the story.
public sealed partial class WaveMgr
{
    /// <summary>Which story lines may open now.</summary>
    public ScenarioType scenarioType;

    private bool IsOfferwallRewardWaiting => loadMgr.tapjoyMgr.Get_IsTapjoyEarned();

    private bool IsRewardWaiting =>
        IsOfferwallRewardWaiting || UserBundle.Get_IsReConnect() || !UserBundle.Get_IsRollbackComplete();

    public void Check_Tutorial_Intro()
    {
        if (!IsRewardWaiting)
        {
            Page_Tutorial.TryOpen(pageMgr, TutorialType.IntroAfter);
        }
    }

    private void Check_Scenario() => Page_Scenario.TryOpen(pageMgr, GameMgr.CurrentFight, scenarioType);

    private void OpenWaitingRewards()
    {
        if (!UserBundle.Get_IsRollbackComplete())
        {
            var oldRank = UserBundle.Get_ArmyRank(UserBundle.Get_OldRollCount());
            OpenReward<Page_RollBack_Complete>(new Page_RollBack_Complete.OptionData { oldType = oldRank });

            // A payout's page would take the result's place, and its offer with it; it follows the result instead.
            return;
        }

        OpenWaitingPayout();
    }

    private void OpenWaitingPayout()
    {
        if (IsOfferwallRewardWaiting)
        {
            OpenReward<Pop_AdsReward_Crystal>(new Pop_AdsReward_Crystal.OptionData { spineAni = HudKit.Opening });
        }
        else if (UserBundle.Get_IsReConnect())
        {
            OpenReward<Page_ReConnect>(new Page_ReConnect.OptionData { cost = UserBundle.Get_ReConnectCoin() });
        }
    }

    private void OpenReward<T>(object option) where T : PageBase =>
        pageMgr.PageOpen<T>(option, isLayered: false, isBtShow: true);

    private void AnnounceStage() =>
        pageMgr.PageOpen<Game_StageStart>(new Game_StageStart.OptionData { stage = UserBundle.Get_Stage() });
}
