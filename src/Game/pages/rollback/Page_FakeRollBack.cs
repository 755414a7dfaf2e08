namespace Tapward.Pages.Rollback;

/// <summary>The result of the shop's rollback, which has paid its coins and keeps the run.</summary>
public sealed class Page_FakeRollBack : RollbackResult
{
    /// <summary>The shop's confirmation, which lies beneath this page.</summary>
    public Pop_Check_RollbackItem? parentRollCheck;
    public double fakeCoin;

    protected override double Coins => fakeCoin;

    [Prefab(PathJ.Page)]
    public static Node Template() =>
        Build<Page_FakeRollBack>(TextId.RollbackDoneTitle, page => Kit.Confirm(TextId.Ok, page.Bt_Event_Close));

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (parentRollCheck, fakeCoin) = (asked.parentRollCheck, asked.fakeCoin);
            Present(asked.oldType);
        }
    }

    public override void Bt_Event_Close()
    {
        SpineHide(isMask: false, isBtShow: true);
        if (parentRollCheck is not null)
        {
            pageMgr.Page_SpineHide(parentRollCheck.Node, isMask: false, isBtShow: true);
        }

        PlayButton();
    }

    public sealed class OptionData
    {
        public Pop_Check_RollbackItem? parentRollCheck;
        public OptionBase.ArmyRank oldType;
        public double fakeCoin;
    }
}
