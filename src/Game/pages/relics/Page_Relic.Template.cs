/*
 * Builds the relic tab: a header with the coin balance and an editor-only button, and a body with
 * the coins of the next rollback above the list. The rows are created last, because they go into
 * the list that is assigned here.
 */
namespace Tapward.Pages.Relics;

public sealed partial class Page_Relic
{
    public static Node Template() => Kit.TabPage<Page_Relic>(
            TextId.TabRelics,
            page =>
            [
                Kit.IconButton("Plus", page.Bt_Event_AddCoin, Theme.SmallestTarget)
                    .Set(button => button.SetActive(Define.Get_IsEDITOR())),
                Kit.Balance(CoinKind.devilCoin).As(out page.txt_DevilCoin),
            ],
            page => Kit.Column(
                Kit.Row(
                        Kit.Icon("Rollback", 30),
                        Kit.Label(TextId.RelicNextRollback, Theme.Small, Theme.Quiet).Hug(),
                        Kit.Label(color: Theme.Good).Hug().As(out page.txt_DevilCoin_Rollback))
                    .Pad((12, 0)).Aligned(Anchor.Left).Height(30),
                Kit.List().As(out page.scroll)).Grow())
        .Set<Page_Relic>(page => page.Create_ScrollObject());
}
