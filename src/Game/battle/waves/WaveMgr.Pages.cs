namespace Tapward.Battle.Waves;

// The pages that hold the fights up: rewards to collect first, the first tutorial and the story.
public sealed partial class WaveMgr
{
    /// <summary>Which story lines may open now.</summary>
    public ScenarioType scenarioType;

    private bool IsOfferwallRewardWaiting => loadMgr is null; //~ loadMgr.tapjoyMgr.Get_IsTapjoyEarned();

    private bool IsRewardWaiting =>
        IsOfferwallRewardWaiting || UserBundle.Get_IsReConnect() || !UserBundle.Get_IsRollbackComplete();

    public void Check_Tutorial_Intro()
    {
        if (IsRewardWaiting || ScenarioBundle.Get_isOpen())
        {
            return;
        }

        //~ Page_Tutorial
    }

    private void Check_Scenario()
    {
        //~ Page_Scenario
    }

    private void OpenWaitingRewards()
    {
        //~ rewards
    }

    private void AnnounceStage()
    {
        //~ pageMgr.PageOpen<Game_StageStart>(new Game_StageStart.OptionData { stage = UserBundle.Get_Stage() });
    }
}
