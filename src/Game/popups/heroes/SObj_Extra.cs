namespace Tapward.Popups.Heroes;

/// <summary>The strip of larger steps on a hero's row.</summary>
public sealed class SObj_Extra : ExtraComponent
{
    /// <summary>
    /// Covers the texts in the middle of a row. Nothing there can be clicked and each step has a fixed place, so
    /// no other button comes under the pointer when the strip appears, changes or goes.
    /// </summary>
    public static Node Template(LevelRow row) => Kit.Part<SObj_Extra>(detector => Kit.Stack(
        Kit.Part<Area_Extra>(strip =>
        {
            var buttons = Define.extraLvAry.Select((levels, step) => Step(row, levels, step)).ToArray();
            strip.bt_Extra = Array.ConvertAll(buttons, button => button.Require<ExtraBt>());

            // The row's own button is the single step.
            buttons[0].Hidden();
            return Kit.Stack(
                RowKit.Gain().Pin(Anchor.TopRight, 0, 4).As(out strip.value1),
                Kit.Row(buttons).Gap(4).Having(new Image("Ui/Flat") { Color = Theme.Row })
                    .Fill(new Insets(-4, RowKit.TitleHeight, -4, 0)));
        }).Fill().Hidden().As(out detector.aExtra))).Fill();

    public static bool HasRoom(double level, double limit) => level + Define.extraLvAry[1] < limit;

    public void SetUI_Extra(double[] costs, bool[] masks, double level, double limit) =>
        Offer(costs, masks, HasRoom(level, limit));

    public void SetUI_Value1(string text) => aExtra.ShowUI_Value1(text);

    private static Node Step(LevelRow row, double levels, int step) => Kit.Part<ExtraBt>(button => Kit.Column(
            Kit.Label("+" + Figures.Plain(levels), 22).Height(26),
            Kit.Row(Kit.Icon(CoinKind.goldCoin, 20), RowKit.Note(color: Theme.Text).As(out button.txtCost))
                .Gap(2).Height(24),
            RowKit.Guard().As(out button.objMask))
        .Gap(0).AsButton(null, Tone.Buy).Pad(new Insets(7, 3, 7, 10))).Sends(row, row.FirstStep + step);
}
