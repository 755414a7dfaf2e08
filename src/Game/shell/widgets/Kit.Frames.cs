namespace Tapward.Shell.Widgets;

// The frames of whole screens. Each makes the screen's component and hands it to the body, which keeps its widgets.
public static partial class Kit
{
    private const float PopupWidth = 620;
    private const float PageHeight = 1080;
    private const float HeaderHeight = 80;

    /// <summary>A centred popup, as tall as its body.</summary>
    /// <param name="leave">What the cross, Cancel and Ok do; by default they close the popup and keep the mask.</param>
    public static Node Popup<T>(Words title, Func<T, Node[]> body, Func<T, Action>? leave = null)
        where T : PageBase, new() =>
        Framed(title, page => Column(body(page)).Gap(16).Pad(24), leave, PopupWidth, height: null);

    /// <summary>A large centred page. A list or another growing child takes the height that is left.</summary>
    public static Node Page<T>(
        Words title, Func<T, Node[]> body, Func<T, Action>? leave = null, float height = PageHeight)
        where T : PageBase, new() =>
        Framed(
            title,
            page => Column(body(page)).Gap(12).Pad(Theme.Margin).Aligned(Anchor.Top).Grow(),
            leave,
            Theme.PageWidth,
            height);

    /// <summary>A full-screen page or overlay without a frame; its children are pinned, filling or centred.</summary>
    public static Node Screen<T>(Func<T, Node[]> body) where T : PageBase, new()
    {
        var page = new T();
        return Stack(body(page)).Named(typeof(T).Name).Having(page).Sized(Canvas.Width, Canvas.Height);
    }

    /// <summary>Lets the panel of a frameless page play the popup animations, from the centre or the bottom.</summary>
    public static Node Animated(
        this Node screen, Node panel, SpineJ.SpineAni_Popup kind = SpineJ.SpineAni_Popup.Cen_Start)
    {
        var skeleton = screen.Add(new Skeleton("Ui/Popup") { AutoPlay = kind.ToString() });
        skeleton.Hold("panel", panel);
        return screen.Having(new Spine_Popup { skeletonAnimation = skeleton, spineKind = kind });
    }

    /// <summary>One of the five pages that slide up over the lower half: a header line over a list.</summary>
    /// <param name="header">What stands between the title and the cross.</param>
    public static Node TabPage<T>(Words title, Func<T, Node[]> header, Func<T, Node>? body = null)
        where T : BotPage, new()
    {
        // The panel reaches under the tab bar, which hides its lower corners.
        const float overlap = 32;
        var page = new T();
        var heading = Label(title, Theme.Title, align: Anchor.Left).Hug();
        var panel = Column(
                Row([heading, Spacer(), .. header(page), CloseButton(page.Bt_Event_Close)])
                    .Gap(12).Pad(new Insets(12, 0, 16, 0)).Height(Theme.SmallestTarget),
                body?.Invoke(page) ?? List().As(out page.scroll))
            .Pad(new Insets(16, 12, 4, overlap)).On(Surface.Panel).Blocking().Named("Panel")
            .Sized(Canvas.Width, Canvas.Height - Theme.TabPageTop - Theme.TabBarHeight + overlap)
            .Pin(Anchor.Bottom, 0, Theme.TabBarHeight - overlap);
        return Stack(panel).Named(typeof(T).Name).Having(page).Set(it => it.LocalPosition = SpineJ.closePos).Hidden();
    }

    /// <summary>A row of a list: its children side by side on a plate.</summary>
    public static Node ListRow<T>(Func<T, Node[]> body, float height = Theme.ListRowHeight) where T : PageBase, new()
    {
        var row = new T();
        return Row(body(row)).Gap(12).Pad((10, 8)).On(Surface.Row).Named(typeof(T).Name).Having(row).Height(height);
    }

    /// <summary>Any other component with its widgets: an area of a page, a cell, a part of the HUD.</summary>
    public static Node Part<T>(Func<T, Node> build) where T : Component, new()
    {
        var part = new T();
        return build(part).Named(typeof(T).Name).Having(part);
    }

    /// <summary>A square holder for an icon from the registry.</summary>
    public static Node Holder<T>(float size) where T : Component, new() => Part<T>(_ => Stack().Sized(size));

    private static Node Framed<T>(Words title, Func<T, Node> body, Func<T, Action>? leave, float width, float? height)
        where T : PageBase, new()
    {
        var (page, close) = (new T(), new Bt_Default_Close());
        var frame = new PageFrame { Leave = leave?.Invoke(page) ?? close.Bt_Event_oMask_xBot };
        page.frame = frame;
        var header = Stack(
                Label(title, Theme.Title).Fill((84, 0)).As(out frame.title),
                CloseButton(frame.Leave).Pin(Anchor.Right, 14).As(out frame.cross))
            .On(Surface.Header).Height(HeaderHeight);
        var panel = Column(header, body(page)).Gap(0).On(Surface.Panel).Blocking().Named("Panel")
            .Width(width).At(0, 40);
        panel.Placement.Height = height;
        return new Node(typeof(T).Name).Sized(Canvas.Width, Canvas.Height).Animated(panel).Having(page, close, frame);
    }
}
