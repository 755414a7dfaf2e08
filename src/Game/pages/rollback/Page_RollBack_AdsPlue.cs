/*
 * Calls for a second payment of the last rollback's coins as the page opens, then shows the
 * doubled sum. OnOption calls Present, which reaches the payment through the overridden SetUI_Obj.
 */
namespace Tapward.Pages.Rollback;

/// <summary>Pays a rollback's coins a second time, and shows the doubled result.</summary>
public sealed class Page_RollBack_AdsPlue : RollbackResult
{
    protected override double Coins => 2 * UserBundle.Get_OldRollCost();

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_RollBack_AdsPlue>(
            TextId.RollbackDoubledTitle, page => Kit.Confirm(TextId.RollbackSetOut, page.Bt_Event_Close))
        .Having(new RollbackStep());

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            Present(asked.oldType);
        }
    }

    /// <summary>
    /// Do not use this as a mere refresh, since each call asks for the payment again. The payment
    /// precedes SetUI_Coin so that the coin display is updated after it.
    /// </summary>
    public override void SetUI_Obj()
    {
        UserBundle.Pay_RollbackBonus();
        gUI_User.SetUI_Coin();
        base.SetUI_Obj();
    }

    public sealed class OptionData
    {
        public OptionBase.ArmyRank oldType;
    }
}
