namespace Tapward.Popups.Relics;

public sealed partial class SObj_Relic
{
    public static Node Template() => Kit.ListRow<SObj_Relic>(row =>
    [
        Kit.Row(
                Kit.Stack(
                    Kit.Holder<Area_RelicType>(92).As(out row.imgRelic),
                    Kit.Icon("Info", 30).Pin(Anchor.BottomRight, -4, -2)).Sized(92),
                Kit.Column(
                    Kit.Label(size: 26, align: Anchor.Left).Height(32).As(out row.txtName),
                    Kit.Row(
                            Kit.Label(TextId.RelicLevel, Theme.Small, Theme.Crystal).Hug(),
                            Kit.Label(size: Theme.Small, color: Theme.Crystal).Hug().As(out row.txtLv),
                            Kit.Label(size: Theme.Small, color: Theme.Quiet).Hug().As(out row.txtLvMax))
                        .Gap(6).Aligned(Anchor.Left).Height(24).As(out row.backLevelUp),
                    Kit.Paragraph(size: Theme.Small, align: Anchor.Left).As(out row.txtAbout)).Gap(0))
            .Gap(12).Clickable(null).Sends(row, RecheckEvent.Bt_Relic_Pop_Relic),
        Kit.Stack(
            Kit.PriceButton(default, CoinKind.devilCoin).Fill().Sends(row, RecheckEvent.Bt_Relic_Buy).As(out row.btBuy),
            Kit.PriceButton(default, CoinKind.devilCoin).Fill().Sends(row, RecheckEvent.Bt_Relic_LevelUp)
                .As(out row.btLevelUp),
            Kit.Cover(opacity: 0).As(out row.mask),
            Kit.Seal("Star", TextId.RelicMaxed).As(out row.btMax)).Sized(190, 88),
    ], height: 120);
}
