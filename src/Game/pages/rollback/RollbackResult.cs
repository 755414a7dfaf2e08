/*
 * Fills and presents the result of a rollback for its subclasses. They call Present from OnOption,
 * which stores the earlier rank, opens the popup, runs SetUI_Obj and starts the sound. Comparing
 * the earlier rank with the current one selects the banner, the bonus text and the confetti.
 */
namespace Tapward.Pages.Rollback;

/// <summary>The ceremony after a rollback: the rank, the way to the next one and the devil coins paid.</summary>
public abstract partial class RollbackResult : PageBase
{
    public OptionBase.ArmyRank oldType;
    public Area_ArmyRank imgRank = null!;
    public Text title_armyRank = null!;
    public Text txt_armyRank = null!;
    public Text txt_devilCount = null!;
    public Text txt_rollCount = null!;
    public Text txtBanner = null!;
    public Text txtBonus = null!;
    public Node confetti = null!;

    public override bool AwaitsAnswer => true;

    /// <summary>
    /// SetUI_Obj reads this during Present, so a subclass must have its amount ready before that
    /// call.
    /// </summary>
    protected abstract double Coins { get; }

    public virtual void SetUI_Obj()
    {
        var (count, rank) = (UserBundle.Get_RollBackCount(), UserBundle.Get_ArmyRank(-1));
        imgRank.SetImg_ArmyRank(UserBundle.Get_ArmyRankConvert(rank));
        title_armyRank.Value = UserBundle.Get_ArmyRankName(rank);
        txt_armyRank.Value = RankWords.Progress(count, oldType);
        txt_devilCount.Value = "x" + Figures.Plain(Coins);
        txt_rollCount.Value = TextId.RollbackCount.Format(count);
        txtBanner.Value = (rank == oldType ? TextId.RollbackBannerKept : TextId.RollbackBannerRisen).Text();
        txtBonus.Value = RankWords.Bonus(oldType, rank);
        confetti.SetActive(rank != oldType);
    }

    /// <summary>
    /// An override that omits the completion flag, as in Page_FakeRollBack, closes the page without
    /// marking a rollback complete.
    /// </summary>
    public virtual void Bt_Event_Close()
    {
        UserBundle.Set_IsRollbackComplete(true);
        SpineHide(isMask: false, isBtShow: true);
        PlayButton();
    }

    protected void Present(OptionBase.ArmyRank rankBefore)
    {
        // Stored first because SetUI_Obj compares against it.
        oldType = rankBefore;
        sPop.Do_SpineAni_Open(SpineJ.SpineAni_Popup.Cen_Start);
        SetUI_Obj();
        sMgr.Set_SoundKind(soundKind.BackFX_BossTrue);
        sMgr.Play_BackFX();
    }
}
