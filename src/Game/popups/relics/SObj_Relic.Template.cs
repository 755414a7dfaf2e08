/*
 * Builds a relic row whose presses are sent to the row as RecheckEvents instead of calling
 * handlers here: the picture and texts ask for the relic popup, the price buttons for a purchase
 * or a level.
 */
namespace Tapward.Popups.Relics;

public sealed partial class SObj_Relic
{
    /// <summary>
    /// The slot lies outside the clickable part, so its buttons send their own events.
    /// </summary>
    public static Node Template() => Kit.ListRow<SObj_Relic>(row =>
    [
        Kit.Row(
                Kit.Stack(
                    Kit.Holder<Area_RelicType>(RowKit.FaceSize).As(out row.imgRelic),
                    Kit.Icon("Info", 30).Pin(Anchor.BottomRight, -4, -2)).Sized(RowKit.FaceSize),
                RowKit.Body(
                    [
                        RowKit.Name().As(out row.txtName),
                        RowKit.Level(out row.txtLv).With(RowKit.Note().As(out row.txtLvMax)).As(out row.backLevelUp),
                    ],
                    RowKit.About().As(out row.txtAbout)))
            .Gap(12).Clickable(null).Sends(row, RecheckEvent.Bt_Relic_Pop_Relic),
        RowKit.Slot(
            Kit.PriceButton(default, CoinKind.devilCoin).Sends(row, RecheckEvent.Bt_Relic_Buy).As(out row.btBuy),
            Kit.PriceButton(default, CoinKind.devilCoin).Sends(row, RecheckEvent.Bt_Relic_LevelUp)
                .As(out row.btLevelUp),
            RowKit.Done("Star", TextId.RowMax).As(out row.btMax),
            RowKit.Guard().As(out row.mask)),
    ]);
}
