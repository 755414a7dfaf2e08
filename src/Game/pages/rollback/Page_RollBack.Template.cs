/*
 * Lays out the popup that asks the player to confirm a rollback: the explanation, a card of gains,
 * two ledgers of what is lost and kept, and the buttons. Template assembles it from Gains, Ledger
 * and Entry. The As and out arguments store the created texts in the page's fields, which
 * SetUI_Info and SetUI_Rank fill when the page opens, so a text taken out of the layout leaves a
 * null field behind.
 */
namespace Tapward.Pages.Rollback;

public sealed partial class Page_RollBack
{
    /// <summary>
    /// The ledger entries are fixed here and not worked out from what a rollback does, so a change
    /// to what it resets must be repeated in them by hand.
    /// </summary>
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Page_RollBack>(TextId.RollbackTitle, page =>
    [
        Kit.Row(
            Kit.Stack(Kit.Glow(Theme.Crystal.WithAlpha(0.5f), 150), Kit.Icon("Rollback", 104)).Sized(112),
            Kit.Paragraph(align: Anchor.Left).As(out page.txtDetail)).Gap(16),
        Gains(page),
        Kit.Row(
            Ledger(
                TextId.RollbackLoses, Theme.Bad,
                Entry("Skull", TextId.RollbackLosesStage),
                Entry("Gold", TextId.RollbackLosesGold),
                Entry("TabHero", TextId.RollbackLosesCrew),
                Entry("TabSkill", TextId.RollbackLosesLevels),
                Entry("GiftBronze", TextId.RollbackLosesBoxes)),
            Ledger(
                TextId.RollbackKeeps, Theme.Good,
                Entry("TabRelic", TextId.TabRelics),
                Entry("Bag", TextId.RollbackKeepsWeapons),
                Entry("Crystal", TextId.RollbackKeepsCoins),
                Entry("Blessing", TextId.RollbackKeepsBlessings),
                Entry("Achievement", TextId.Achievements))).Gap(12),
        Kit.Row(
            Kit.Cancel().Height(88),
            Kit.Column(
                    Kit.Label(TextId.RollbackGo, Theme.Heading).Height(32),
                    Kit.Row(Kit.Label("+").Hug(), Kit.Amount(CoinKind.devilCoin, Theme.Body).As(out page.txtDevilCoin))
                        .Height(32))
                .Gap(0).AsButton(page.Bt_Event_Rollback, Tone.Danger).Height(88)).Gap(12),
    ]);

    /// <summary>
    /// SetUI_Info hides the relic line through the parent of txtRelicBonus when the payout is no
    /// more than the stage and level bonuses, so that text needs a row of its own as its parent.
    /// </summary>
    private static Node Gains(Page_RollBack page) => Kit.Card(
        Kit.Row(
            Kit.Label(TextId.RollbackGains, Theme.Heading, Theme.Gold, Anchor.Left),
            Kit.Amount(CoinKind.devilCoin, Theme.Huge).As(out page.txtTotalDevilCoin)).Height(66),
        Kit.Stat(TextId.RollbackStageBonus, out page.txtStageBonus),
        Kit.Stat(TextId.RollbackLevelBonus, out page.txtLevelBonus),
        Kit.Stat(TextId.RollbackRelicBonus, out page.txtRelicBonus),
        Kit.Stat(TextId.RollbackPickedUp, out page.txtTempDevilBonus),
        Kit.Spacer().Grow(0).Height(8),
        Kit.Row(
                Kit.Holder<Area_ArmyRank>(72).As(out page.imgRank),
                Kit.Column(
                    Kit.Label(align: Anchor.Left).As(out page.txtRankName),
                    Kit.Label(size: Theme.Small, color: Theme.Good, align: Anchor.Left).As(out page.txtRankGain))
                    .Gap(4))
            .Gap(12).Pad((12, 8)).On(Surface.Row)).Gap(0);

    /// <summary>
    /// The title is spread into the same list as the entries. With five entries of height 38, a
    /// title of 40 and gaps of 4, the content is 250 high; the two ledgers match because both have
    /// five entries.
    /// </summary>
    private static Node Ledger(Words title, Color color, params ReadOnlySpan<Node> entries) =>
        Kit.Card([Kit.Label(title, Theme.Heading, color, Anchor.Left).Height(40), .. entries]).Gap(4);

    private static Node Entry(string icon, Words words) =>
        Kit.Row(Kit.Icon(icon, 36), Kit.Label(words, Theme.Small, align: Anchor.Left)).Height(38);
}
