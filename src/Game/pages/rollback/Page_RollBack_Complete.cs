/*
 * Presents a finished rollback with the amount recorded for it, and lets the player set out or ask
 * to double the coins. The base class fills and closes the page; this class adds the amount and
 * the buttons.
 */
namespace Tapward.Pages.Rollback;

/// <summary>The result of a rollback, whose coins are already paid, with the offer to double them.</summary>
public sealed class Page_RollBack_Complete : RollbackResult
{
    protected override double Coins => UserBundle.Get_OldRollCost();

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_RollBack_Complete>(TextId.RollbackDoneTitle, page => Kit.Row(
            Kit.Button(TextId.RollbackSetOut, page.Bt_Event_Close),
            Kit.Button("Clock", TextId.RollbackDouble, page.Bt_Event_AdsDevilCoin, Tone.Buy)).Gap(12))
        .Having(new RollbackStep());

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            Present(asked.oldType);
        }
    }

    /// <summary>
    /// Nothing is paid or marked complete on this press; it just opens the page that makes the
    /// offer.
    /// </summary>
    public void Bt_Event_AdsDevilCoin()
    {
        pageMgr.PageOpen<Pop_Check_AdsDevilCoin>(
            new Pop_Check_AdsDevilCoin.OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start }, isLayered: false);
        PlayButton();
    }

    public sealed class OptionData
    {
        public OptionBase.ArmyRank oldType;
    }
}
