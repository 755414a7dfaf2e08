namespace Tapward.Shell.Widgets;

// Buttons, lists and fields. A button is named after its handler, which is how tests click it.
public static partial class Kit
{
    private static readonly Insets ButtonPadding = new(14, 6, 14, 12);

    public static Node Button(Words words, Action? handler, Tone tone = Tone.Plain) =>
        Row(Label(words, Theme.Heading)).AsButton(handler, tone).Height(Theme.ButtonHeight);

    /// <summary>A button with an icon before its words.</summary>
    public static Node Button(string icon, Words words, Action? handler, Tone tone = Tone.Plain) =>
        Row(Icon(icon), Label(words).Hug()).AsButton(handler, tone).Height(Theme.ButtonHeight);

    /// <summary>A low button for a tab's header line, as wide as its icon and words.</summary>
    public static Node HeaderButton(string icon, Words words, Action handler) =>
        Row(Icon(icon, 34), Label(words).Hug()).AsButton(handler).Pad(new Insets(16, 4, 26, 8))
            .Hug().Height(Theme.SmallestTarget);

    public static Node Confirm(Words words, Action handler) => Button(words, handler, Tone.Buy);

    public static Node Danger(Words words, Action handler) => Button(words, handler, Tone.Danger);

    /// <summary>Leaves the popup or page the way its corner cross does.</summary>
    public static Node Cancel(Words words = default) =>
        Dismiss(words.Value ?? TextId.Cancel.Text(), Tone.Plain, "Cancel");

    /// <summary>The single button of a notice; it leaves the way the corner cross does.</summary>
    public static Node Ok(Words words = default) => Dismiss(words.Value ?? TextId.Ok.Text(), Tone.Buy, "Ok");

    public static Node IconButton(string icon, Action? handler, float size = 64, Tone tone = Tone.Plain) =>
        Row(Icon(icon, size * 0.66f)).AsButton(handler, tone).Pad(new Insets(0, 0, 0, 6)).Sized(size);

    public static Node CloseButton(Action handler) =>
        Row(Picture("Ui/Cross").Sized(30)).AsButton(handler, Tone.Danger).Pad(new Insets(0, 0, 0, 6))
            .Sized(Theme.SmallestTarget).Named("Close");

    /// <summary>A caption over a price. Keep its <see cref="PriceTag"/>.</summary>
    public static Node PriceButton(Words caption, CoinKind coin, Action? handler = null)
    {
        var tag = new PriceTag();
        return Column(
                Label(caption).Height(30).As(out tag.caption),
                Row(Icon(coin, 30).As(out tag.icon), Label().Hug().As(out tag.price)).Gap(6).Height(32))
            .Gap(0).AsButton(handler, Tone.Buy).Having(tag).Height(88);
    }

    /// <summary>Dresses a row or column as a button.</summary>
    public static Node AsButton(this Node container, Action? handler, Tone tone = Tone.Plain) =>
        container.Pad(ButtonPadding).Having(new Image(SpriteOf(tone))).Clickable(handler);

    /// <summary>Makes any object a button, without changing its look.</summary>
    public static Node Clickable(this Node node, Action? handler) =>
        node.Having(new Button(handler)).Named(handler?.Method.Name ?? "Button");

    public static void SetTone(this Node button, Tone tone) => button.Require<Image>().SpriteName = SpriteOf(tone);

    /// <summary>
    /// Has a button in a list deliver an event to its screen, also when the press slid a little. The button takes the
    /// event's name.
    /// </summary>
    public static Node Sends(this Node button, PageBase screen, RecheckEvent recheckEvent)
    {
        button.Require<Button>().Clicked = () => screen.Call_OnRecheck(recheckEvent);
        return button.Having(new RecheckHandler_Button { recheckEvent = recheckEvent, pageBase = screen })
            .Named(recheckEvent.ToString());
    }

    /// <summary>Keeps presses from its parent: dims it, or hides it behind words that say why. Starts hidden.</summary>
    public static Node Cover(Words words = default, float? opacity = null) =>
        Row(Paragraph(words, Theme.Small, Theme.Quiet)).Pad(6)
            .On(Surface.Flat, Theme.Well.WithAlpha(opacity ?? (words.Value is null ? 0.6f : 1)))
            .Named("Cover").Fill().Blocking().Hidden();

    /// <summary>A scrolling column that takes the height left over. Keep its <see cref="ScrollView"/>.</summary>
    public static Node List(params ReadOnlySpan<Node> rows) => Scroller(Column(rows).Aligned(Anchor.Top));

    /// <summary>Says why a list is empty. Put it beside the list in a stack; it starts hidden.</summary>
    public static Node Empty(string icon, Words why) =>
        Column(Icon(icon, 96), Paragraph(why, color: Theme.Quiet)).Gap(16).Pad(32).Named("Empty").Fill().Hidden();

    /// <summary>One tab of a page's tab row. Keep its <see cref="ToggleButtonActive"/>.</summary>
    public static Node Tab(Words words, Action handler)
    {
        var toggle = new ToggleButtonActive();
        return Stack(
                Picture(SpriteOf(Tone.Plain)).Fill().As(out toggle.objActiveFalse),
                Picture(SpriteOf(Tone.Selected)).Fill().Hidden().As(out toggle.objActiveTrue),
                Label(words, Theme.Heading).Fill(ButtonPadding))
            .Clickable(handler).Having(toggle).Height(64);
    }

    /// <summary>A box to type a line into; a click gives it the focus. Keep its <see cref="TextField"/>.</summary>
    public static Node TextBox(Words placeholder, int maxLength)
    {
        var field = new TextField { MaxLength = maxLength };
        var view = new TextBoxView { field = field, placeholder = placeholder.Value ?? "" };
        return Row(Label(size: Theme.Heading).Literal().As(out view.label))
            .Pad((18, 0)).On(Surface.Well).Having(new Button(field.Focus) { ShowsFeedback = false }, field, view)
            .Named("TextBox").Height(Theme.ButtonHeight);
    }

    private static string SpriteOf(Tone tone) => $"Ui/Button{tone}";

    private static Node Dismiss(string words, Tone tone, string name)
    {
        var button = Button(words, null, tone).Named(name);
        return button.Set<Button>(it => it.Clicked = () => button.GetAbove<PageFrame>()!.Leave());
    }

    private static Node Scroller(Node content)
    {
        var thumb = new Node("Thumb").On(Surface.Flat, Theme.Quiet.WithAlpha(0.7f));
        var view = new ScrollView { Content = content, Thumb = thumb, Padding = new Insets(0, 0, 16, 0) };
        return new Node("List").With(content.Named("Content"), thumb)
            .Having(view, new RecheckHandler_Scroll { content = content }).Grow();
    }
}
