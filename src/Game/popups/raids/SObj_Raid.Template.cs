/*
 * Builds the row of one raid difficulty and hands its parts to the fields that SetUI_sObj paints.
 * The ticket button, the crystal button and the refusal marks share one slot, and SetUI_sObj shows
 * one of the three. Both buttons call Bt_Event_GotoRaid, which picks the way in by itself.
 */
namespace Tapward.Popups.Raids;

public sealed partial class SObj_Raid
{
    // The difficulties' colours are hard to read on a row of the usual shade.
    private static readonly Color Dusk = new(0.52f, 0.5f, 0.55f);

    /// <summary>
    /// Stars are made one per entry of the raid list. The refusals keep a fixed order, won at 0 and
    /// tomorrow at 1, which SetUI_sObj relies on.
    /// </summary>
    public static Node Template() => Kit.ListRow<SObj_Raid>(row =>
    [
        Kit.Stack(
                Kit.Glow(Color.White, 104).As(out row.glow),
                Kit.Icon("Skull", 72).Pin(Anchor.Top, 0, 6).As(out row.imgIcon),
                Kit.Row([.. RaidBundle.Get_RaidList().Select(_ => Kit.Icon("Star", 20))])
                    .Gap(-2).Sized(100, 20).Pin(Anchor.Bottom, 0, 8).As(out row.stars))
            .On(Surface.Well).Sized(108),
        RowKit.Body(
            [RowKit.Name().As(out row.txtTitle)],
            RowKit.Line(RowKit.Note().As(out row.txtHp)),
            RowKit.Line(
                Kit.Icon("Gold", 30).As(out row.imgReward),
                RowKit.Note(color: Theme.Gold).As(out row.txtAbout))).Aligned(Anchor.Center),
        Kit.Cover(opacity: 0.45f).As(out row.mask),
        RowKit.Slot(
            Kit.Button("Ticket", TextId.GateEnter, row.Bt_Event_GotoRaid, Tone.Buy).As(out row.btEnter),
            Kit.PriceButton(TextId.GateEnter, CoinKind.crystalCoin, row.Bt_Event_GotoRaid).As(out row.btCrystal)
                .Set<PriceTag>(tag => row.txtCrystalCost = tag.price),
            RowKit.Slot(row.refusals = [RowKit.Done("Check", TextId.GateWon), RowKit.Done("Lock", TextId.GateTomorrow)])
                .As(out row.btNoEnter)),
    ], height: 128).Tinted(Dusk);
}
