/*
 * Builds the relic popup and ties its parts to the fields that SetUI_Obj fills. The title is left
 * at default because the relic's name is written to it later through txtName.
 */
namespace Tapward.Popups.Relics;

public sealed partial class Pop_Relic
{
    /// <summary>
    /// The cover is stacked after the sell button, so that activating mask lays the not-owned text
    /// over it.
    /// </summary>
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Pop_Relic>(default, popup =>
    [
        Kit.Stack(
            Kit.Glow(Theme.Gold.WithAlpha(0.45f), 240),
            Kit.Holder<Area_RelicType>(152).As(out popup.imgRelic),
            Kit.Row(
                    Kit.Label(TextId.LevelShort, color: Theme.Crystal).Hug(),
                    Kit.Label(color: Theme.Crystal).Hug().As(out popup.txtLv))
                .On(Surface.Pill).Sized(132, 44).Pin(Anchor.Bottom, 0, -8).As(out popup.backLevel)).Height(184),
        Effect(TextId.RelicNow, Theme.Text, out popup.txtAboutCur),
        Effect(TextId.RelicNext, Theme.Good, out popup.txtAboutNext).As(out popup.backNext),
        Kit.Card(Kit.Row(Kit.Icon("Star"), Kit.Label(TextId.RowMax, Theme.Heading, Theme.Gold).Hug()))
            .As(out popup.backMax),
        Kit.Row(
            Kit.Cancel(TextId.Close).Height(88),
            Kit.Stack(
                Kit.PriceButton(TextId.Sell, CoinKind.devilCoin, popup.Bt_Event_RelicSale).Fill()
                    .Set(button => button.SetTone(Tone.Danger)).Set<PriceTag>(tag => popup.txtCost = tag.price),
                Kit.Cover(TextId.RelicNotOwned).As(out popup.mask))).Gap(12),
    ]);

    /// <summary>
    /// Gives back two handles: the text to fill through effect, and the whole card as the result,
    /// which lets a caller show or hide it as backNext.
    /// </summary>
    private static Node Effect(TextId caption, Color color, out Text effect) => Kit.Card(
        Kit.Label(caption, Theme.Small, Theme.Quiet),
        Kit.Paragraph(size: Theme.Heading, color: color).As(out effect)).Gap(4);
}
