namespace Tapward.Shell.Widgets;

/// <summary>The pieces that give every list row the same look.</summary>
public static class RowKit
{
    public const float FaceSize = 92;
    public const float TitleHeight = 32;

    private const float ButtonWidth = 184;

    /// <summary>The middle of a row: a title line over the rest.</summary>
    public static Node Body(Node[] title, params ReadOnlySpan<Node> rest) =>
        Kit.Column([Line(title).Height(TitleHeight), .. rest]).Gap(0).Aligned(Anchor.Top);

    public static Node Line(params ReadOnlySpan<Node> parts) => Kit.Row(parts).Aligned(Anchor.Left).Height(30);

    public static Node Name() => Kit.Label(size: Theme.Heading).Hug();

    public static Node Note(Words words = default, Color? color = null) =>
        Kit.Label(words, Theme.Small, color ?? Theme.Quiet).Hug();

    /// <summary>What a purchase adds.</summary>
    public static Node Gain() => Note(color: Theme.Good);

    public static Node Level(out Text level) => Kit.Row(
        Note(TextId.LevelShort, Theme.Crystal),
        Kit.Label(color: Theme.Crystal).Hug().As(out level)).Gap(4).Hug();

    public static Node About() => Kit.Paragraph(size: Theme.Small, color: Theme.Quiet, align: Anchor.Left).Height(62);

    /// <summary>The place of a row's button: its alternatives lie on top of each other.</summary>
    public static Node Slot(params Node[] layers) =>
        Kit.Stack(Array.ConvertAll(layers, layer => layer.Placement.IsInFlow ? layer.Fill() : layer))
            .Sized(ButtonWidth, FaceSize);

    public static Node Buy(TextId caption, PageBase row, RecheckEvent sends) =>
        Kit.PriceButton(caption, CoinKind.goldCoin).Sends(row, sends);

    /// <summary>Shows or hides a <see cref="Buy"/> button, coloured by whether the gold covers the cost.</summary>
    public static void OfferForGold(this Node button, bool isShown, double cost, Tone tone = Tone.Buy)
    {
        button.SetActive(isShown);
        if (isShown)
        {
            var isAffordable = cost <= UserBundle.Get_GoldCoin();
            button.Require<PriceTag>().Show(cost, isAffordable);
            button.SetTone(isAffordable ? tone : Tone.Unavailable);
        }
    }

    /// <summary>Only stops presses; the button beneath shows by its colour that it cannot be used.</summary>
    public static Node Guard() => Kit.Stack().Named("Cover").Fill().Blocking().Hidden();

    /// <summary>Stands in for a button until a level is reached.</summary>
    public static Node Locked(Words caption, out Text level) => Kit.Column(
            Kit.Row(Kit.Icon("Lock", 26), Note(caption), Note(color: Theme.Text).As(out level)).Gap(5).Height(30))
        .Pad(new Insets(8, 10, 8, 0)).Aligned(Anchor.Top).On(Surface.Well).Named("Locked");

    /// <summary>A price along the bottom of a <see cref="Slot"/>.</summary>
    public static Node Price(out Node coin, out Text price) =>
        Kit.Row(Kit.Icon(CoinKind.goldCoin, 30).As(out coin), Kit.Label().Hug().As(out price))
            .Gap(6).Sized(ButtonWidth - 28, 32).Pin(Anchor.Bottom, 0, 18);

    /// <summary>Stands in for a button that has nothing left to sell.</summary>
    public static Node Done(string icon, TextId words) =>
        Kit.Row(Kit.Icon(icon, 30), Kit.Label(words, 22, Theme.Gold).Hug())
            .Pad(8).On(Surface.Well).Named(words.ToString());

    /// <summary>Points a new player at the button in the same <see cref="Slot"/>.</summary>
    public static Node Arrow() =>
        Kit.Pointer("ArrowDown").Set(it => it.Roll = 90).Named("Arrow").Pin(Anchor.Left, -30).Hidden();

    /// <summary>Keeps a list's last row off the tab bar.</summary>
    public static Node Dummy() => new Node("Dummy").Height(4);
}
