namespace Tapward.Pages.Rollback;

/// <summary>Shows what a rollback gains, loses and keeps, and once confirmed leads into the rollback scene.</summary>
public sealed partial class Page_RollBack : PageBase
{
    private const float EffectSeconds = 3;

    public Node? parentObj;
    public Text txtStageBonus = null!;
    public Text txtLevelBonus = null!;
    public Text txtRelicBonus = null!;
    public Text txtTempDevilBonus = null!;
    public Text txtTotalDevilCoin = null!;
    public Text txtDevilCoin = null!;
    public Text txtDetail = null!;
    public Area_ArmyRank imgRank = null!;
    public Text txtRankName = null!;
    public Text txtRankGain = null!;
    public Vector3 hidePos = new(-100000000, 0, 0);
    private bool isConfirmed;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            parentObj = asked.parentObj;
            sPop.Do_SpineAni_Open(SpineJ.SpineAni_Popup.Cen_Start);
            SetUI_Info();
            SetUI_Rank();
        }
    }

    /// <summary>Page opening is locked from the confirmation on, and only the scene change lifts the lock.</summary>
    public override bool TakeBackKey() => isConfirmed;

    public void SetUI_Info()
    {
        var (stage, level) = (UserBundle.Get_Rollback_StageBouse(), UserBundle.Get_Rollback_LevelBouse());
        var (payout, pickedUp) = (UserBundle.Get_RollBackCoin(), UserBundle.Get_DevilTempCoin());
        txtStageBonus.Value = Figures.Plain(stage);
        txtLevelBonus.Value = Figures.Plain(level);
        txtRelicBonus.Value = Figures.Plain(payout - stage - level);
        txtRelicBonus.Node.Parent!.SetActive(payout > stage + level);
        txtTempDevilBonus.Value = Figures.Plain(pickedUp);
        txtTotalDevilCoin.Value = txtDevilCoin.Value = Figures.Plain(payout + pickedUp);
        txtDetail.Value = TextId.RollbackDetail.Format(payout + pickedUp);
    }

    public void Bt_Event_Rollback()
    {
        if (!isConfirmed)
        {
            isConfirmed = true;
            SettleWaitingRewards();

            // On the page manager, so that nothing which closes this page can stop a rollback halfway.
            pageMgr.Run(RollbackEffectCo());
        }
    }

    public IEnumerable<Wait> RollbackEffectCo()
    {
        // Layout would put a pinned tab bar back in its place.
        var tabs = pageMgr.Get_BotBt().Node;
        tabs.Placement = default;
        Node.Position = tabs.Position = hidePos;
        pageMgr.BotCloseAll();
        pageMgr.Force_Mask(false);
        pageMgr.Set_PageReady(false);
        pageMgr.HoldArrows();
        heroMgr.Effect_Rollback(GameMgr.heroList[0].Node.Position);
        sMgr.Set_SoundKind(soundKind.Fx_Rollback);
        sMgr.Play_FX();
        yield return Wait.Seconds(EffectSeconds);

        pageMgr.GameOpen(nameof(Game_Fade_Start), nameof(Game_Fade_Start), null);
        yield return Wait.Seconds(Fade.Seconds);

        var level = HeroHireBundle.Get_KuroData().lv;
        loadMgr.tapjoyMgr.SetFiveRocks_Rollback(level);
        loadMgr.fireMgr.SetFirebase_Rollback(level);
        canMgr.Goto_Rollback();
    }

    // The tabs can be used above a reward's page. Offline gold belongs to the old run, and must not start the new one.
    private void SettleWaitingRewards()
    {
        DeviceMgr.PayOfflineReward();
        foreach (var page in pageMgr.OpenPages.Where(page => page != this).ToList())
        {
            pageMgr.Page_Close(page.Node, isMask: true, isBtShow: false);
        }
    }

    private void SetUI_Rank()
    {
        var count = UserBundle.Get_RollBackCount() + 1;
        var (now, then) = (UserBundle.Get_ArmyRank(-1), UserBundle.Get_ArmyRank(count));
        var name = UserBundle.Get_ArmyRankName(then);
        imgRank.SetImg_ArmyRank(UserBundle.Get_ArmyRankConvert(then));
        txtRankName.Value = (now == then ? TextId.RollbackStays : TextId.RollbackPromotes).Format(name);
        txtRankGain.Value = now == then ? RankWords.Progress(count, now) : RankWords.Bonus(now, then);
    }

    public sealed class OptionData
    {
        public Node? parentObj;
    }
}
