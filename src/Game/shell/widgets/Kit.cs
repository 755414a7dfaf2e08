namespace Tapward.Shell.Widgets;

/// <summary>The widgets that every template is made of. This file: texts, pictures and containers.</summary>
public static partial class Kit
{
    /// <summary>One outlined line that shrinks to fit.</summary>
    public static Node Label(
        Words words = default, int size = Theme.Body, Color? color = null, Anchor align = Anchor.Center) =>
        new Node("Label").Having(new Text
        {
            Value = words.Value ?? "",
            FontSize = size,
            Color = color ?? Theme.Text,
            Align = align,
            Outline = size >= Theme.Title ? 3 : 2,
            OutlineColor = Theme.Ink,
        });

    /// <summary>Wrapping text, as tall as it needs unless it is given a height.</summary>
    public static Node Paragraph(
        Words words = default, int size = Theme.Body, Color? color = null, Anchor align = Anchor.Center) =>
        Label(words, size, color, align).Set<Text>(text => (text.Wraps, text.Outline) = (true, 0));

    /// <summary>Shows the words as they are, for text that a player or a server wrote.</summary>
    public static Node Literal(this Node label) => label.Set<Text>(text => text.IsLiteral = true);

    /// <summary>A sprite at its own size, unless layout gives it another.</summary>
    public static Node Picture(string sprite) => new Node("Picture").Having(new Image(sprite));

    /// <summary>One of the "Icon/" sprites.</summary>
    public static Node Icon(string name, float size = 40) => Picture("Icon/" + name).Named(name).Sized(size);

    public static Node Icon(CoinKind coin, float size = 40) => Picture(SpriteOf(coin)).Sized(size);

    public static string SpriteOf(CoinKind coin) => "Icon/" + coin switch
    {
        CoinKind.goldCoin => "Gold",
        CoinKind.cashCoin => "Cash",
        CoinKind.crystalCoin => "Crystal",
        CoinKind.devilCoin => "DevilCoin",
        CoinKind.ancientCoin => "AncientCoin",
        CoinKind.LEGEND_WeaponCoin => "ShopHighChest",
        CoinKind.RARE_WeaponCoin => "GiftGold",
        CoinKind.MAGIC_WeaponCoin => "GiftSilver",
        CoinKind.Nomal_WeaponCoin => "GiftBronze",
        _ => "Info",
    };

    /// <summary>A rig that plays the clip whenever it is shown. Its origin is the node's centre.</summary>
    public static Node Figure(string rig, string? clip = "Idle") =>
        new Node(rig[(rig.LastIndexOf('/') + 1)..]).Having(new Skeleton(rig) { AutoPlay = clip });

    /// <summary>A bobbing arrow that shows a new player where to press.</summary>
    public static Node Pointer(string icon, float size = 64) =>
        Figure("Ui/Bob").Set<Skeleton>(bob => bob.Hold("item", Icon(icon, size)));

    /// <summary>A block of one colour.</summary>
    public static Node Block(Color color) => new Node("Block").Having(new Image { Color = color });

    /// <summary>A soft light to put behind a prize.</summary>
    public static Node Glow(Color color, float size) => Picture("Ui/Glow").Sized(size).Tinted(color);

    /// <summary>The title of a ceremony, on a ribbon.</summary>
    public static Node Ribbon(Words words, float width, out Text title) =>
        Stack(Picture("Ui/Ribbon").Fill(), Label(words, Theme.Title).Fill(new Insets(84, 4, 84, 20)).As(out title))
            .Sized(width, 88);

    /// <summary>The red mark on a corner that says "something new here". It starts hidden.</summary>
    public static Node Badge() => Picture("Ui/Badge").Named("Badge").Pin(Anchor.TopRight, -4, -6).Hidden();

    public static Node Spinner(float size = 64) => Icon("Spinner", size).Having(new Loading());

    /// <summary>Children side by side. Those without a width share the room.</summary>
    public static Node Row(params ReadOnlySpan<Node> children) =>
        new Node("Row").Having(new Row { Gap = Theme.Gap }).With(children);

    /// <summary>Children below each other, each as wide as the column unless it has a width.</summary>
    public static Node Column(params ReadOnlySpan<Node> children) =>
        new Node("Column").Having(new Column { Gap = Theme.Gap }).With(children);

    public static Node Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Node> children) =>
        new Node("Grid")
            .Having(new Grid(columns, new Vector2(cellWidth, cellHeight)) { Gap = Theme.Gap, Align = Anchor.Top })
            .With(children);

    /// <summary>Children on top of each other: centred, pinned or filling. It needs a size from outside.</summary>
    public static Node Stack(params ReadOnlySpan<Node> children) => new Node("Stack").With(children);

    /// <summary>Takes up the room left in a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    /// <summary>A padded column on a dark well.</summary>
    public static Node Card(params ReadOnlySpan<Node> children) => Column(children).Pad(14).On(Surface.Well);

    /// <summary>A caption on the left and its value on the right.</summary>
    public static Node Stat(Words caption, out Text value, Color? color = null) => Row(
        Label(caption, color: Theme.Quiet, align: Anchor.Left),
        Label(color: color, align: Anchor.Right).Hug().As(out value)).Height(36);

    /// <summary>An icon followed by a number, as wide as it needs.</summary>
    public static Node Amount(CoinKind coin, int size = Theme.Heading) =>
        Row(Icon(coin, size * 1.35f), Label(size: size, color: ColorOf(coin)).Hug()).Gap(6).Hug();

    /// <summary>What the player has of a currency, in a pill. Keep its <see cref="Text"/>.</summary>
    public static Node Balance(CoinKind coin, float width = 200) =>
        Row(Icon(coin), Label(size: Theme.Heading, align: Anchor.Right))
            .Pad(new Insets(8, 0, 18, 0)).On(Surface.Pill).Sized(width, 52);

    /// <summary>A progress bar with a line of text on it. Keep its <see cref="Widgets.Gauge"/>.</summary>
    public static Node Gauge(Color color, float height = 32)
    {
        var gauge = new Gauge();
        return Stack(
                Picture("Ui/Bar").Tinted(color).Fill(3).As(out gauge.bar),
                Label(size: Theme.Small).Fill((8, 0)).As(out gauge.label))
            .On(Surface.Plate, Theme.Well).Having(gauge).Height(height);
    }

    /// <summary>Gives the object itself a background.</summary>
    public static Node On(this Node node, Surface surface, Color? tint = null) =>
        node.Having(new Image($"Ui/{surface}") { Color = tint ?? Color.White });

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>One number for all sides, a pair for (sides, ends), or four.</summary>
    public static Node Pad(this Node node, Insets padding) => node.Set<Container>(it => it.Padding = padding);

    public static Node Gap(this Node node, float gap) => node.Set<Container>(it => it.Gap = gap);

    /// <summary>Where a row's or column's children go when they leave room over; centred unless said.</summary>
    public static Node Aligned(this Node node, Anchor align) => node.Set<Container>(it => it.Align = align);

    private static Color ColorOf(CoinKind coin) => coin switch
    {
        CoinKind.goldCoin => Theme.Gold,
        CoinKind.crystalCoin => Theme.Crystal,
        _ => Theme.Text,
    };
}
