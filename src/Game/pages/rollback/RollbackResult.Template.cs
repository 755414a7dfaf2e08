/*
 * Builds the popup shared by the rollback result pages, storing its parts in the fields that
 * SetUI_Obj fills later.
 */
namespace Tapward.Pages.Rollback;

public abstract partial class RollbackResult
{
    /// <summary>
    /// The buttons function receives the new page, so its handlers bind to that instance. Leaving
    /// goes through the virtual Bt_Event_Close and therefore reaches a subclass's override too.
    /// </summary>
    protected static Node Build<T>(Words title, Func<T, Node> buttons) where T : RollbackResult, new() => Kit.Popup<T>(
        title,
        page =>
        [
            Stage(page),
            Kit.Column(
                Kit.Label(size: Theme.Huge, color: Theme.Gold).Height(60).As(out page.title_armyRank),
                Kit.Label(color: Theme.Good).As(out page.txtBonus),
                Kit.Paragraph(color: Theme.Quiet).As(out page.txt_armyRank)),
            Kit.Card(
                Kit.Row(Kit.Amount(CoinKind.devilCoin, Theme.Huge).As(out page.txt_devilCount)),
                Kit.Label(size: Theme.Small, color: Theme.Quiet).As(out page.txt_rollCount)),
            buttons(page),
        ],
        leave: page => page.Bt_Event_Close);

    /// <summary>
    /// The rank image hangs on the medal skeleton's "mark", so that name has to exist in the
    /// figure.
    /// </summary>
    private static Node Stage(RollbackResult page) => Kit.Stack(
            Kit.Figure("Ui/Rays").Tinted(Theme.Gold).At(0, 20),
            Kit.Figure("Ui/Medal", "Start").At(0, 30)
                .Set<Skeleton>(medal => medal.Hold("mark", Kit.Holder<Area_ArmyRank>(190).As(out page.imgRank))),
            Kit.Ribbon(default, 460, out page.txtBanner).Pin(Anchor.Bottom),
            Kit.Figure("Ui/Confetti").As(out page.confetti))
        .Height(350);
}
