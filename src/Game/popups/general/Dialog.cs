namespace Tapward.Popups.General;

/// <summary>The templates of notices, questions and purchases: a picture, a text, any extras, the buttons.</summary>
public static class Dialog
{
    private const float PictureSize = 128;

    /// <summary>Something to read, with one button.</summary>
    /// <param name="picture">Usually an <see cref="Icon"/>.</param>
    /// <param name="extra">Stands between the text and the buttons.</param>
    public static Node Notice<T>(
        Words title, Func<T, Node> picture, Words about = default,
        Func<T, Node[]>? extra = null, Func<T, Action>? leave = null)
        where T : NoticePopup, new() =>
        Build(title, picture, about, extra, _ => [Kit.Ok()], leave);

    /// <summary>Cancel beside a button of the caller's, such as <see cref="Kit.Confirm"/>.</summary>
    public static Node Question<T>(
        Words title, Func<T, Node> picture, Words about, Func<T, Node> confirm,
        Func<T, Node[]>? extra = null, Func<T, Action>? leave = null)
        where T : NoticePopup, new() =>
        Build(title, picture, about, extra, popup => [Kit.Row(Kit.Cancel(), confirm(popup)).Gap(12)], leave);

    /// <summary>A question that shows the balance, and the price on its confirm button.</summary>
    public static Node Purchase<T>(
        Words title, Func<T, Node> picture, Words about, Func<T, Action> confirm,
        Words caption = default, Func<T, Node[]>? extra = null, Func<T, Action>? leave = null)
        where T : SpendPopup, new() =>
        Build(title, picture, about, extra, popup =>
        [
            Kit.Row(
                Kit.Label(TextId.SpendBalance, color: Theme.Quiet).Hug(),
                Kit.Balance(popup.Coin, 180).As(out popup.txtBalance)).Gap(12),
            Kit.Row(
                Kit.Cancel().Height(88),
                Kit.PriceButton(caption.Value ?? TextId.SpendBuy.Text(), popup.Coin, confirm(popup))
                    .As(out popup.priceTag)).Gap(12),
        ], leave);

    /// <summary>Any other buttons under the same picture and text.</summary>
    public static Node Build<T>(
        Words title, Func<T, Node> picture, Words about, Func<T, Node[]>? extra, Func<T, Node[]> buttons,
        Func<T, Action>? leave = null)
        where T : NoticePopup, new() =>
        Kit.Popup(title, popup =>
        [
            Lit(picture(popup).Set(it => popup.imgItem = it.Get<Image>())),
            Kit.Column(Kit.Paragraph(about).As(out popup.txtAbout)).Pad(new Insets(0, 0, 0, 10)),
            .. extra?.Invoke(popup) ?? [],
            .. buttons(popup),
        ], leave);

    /// <summary>A picture in front of a soft light.</summary>
    public static Node Lit(Node picture) =>
        Kit.Stack(Kit.Glow(Theme.Gold.WithAlpha(0.45f), 200), picture).Height(PictureSize + 24);

    /// <summary>One of the "Icon/" sprites, at the size of a dialog's picture.</summary>
    public static Node Icon(string name) => Kit.Icon(name, PictureSize);
}
