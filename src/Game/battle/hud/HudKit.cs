namespace Tapward.Battle.Hud;

/// <summary>The measures and widgets that the parts of the HUD share.</summary>
public static class HudKit
{
    public const float Edge = 10;

    /// <summary>Where the stage panel and the two side columns begin, under the top row.</summary>
    public const float SecondRow = 82;
    public const float ColumnWidth = 76;

    /// <summary>Where the stats panel of the lower field begins, and what follows it.</summary>
    public const float LowerField = Theme.TabPageTop + 12;
    public const float UnderStats = LowerField + 134;
    public const SpineJ.SpineAni_Popup Opening = SpineJ.SpineAni_Popup.Cen_Start;

    /// <summary>
    /// A button of the lower field, which an open tab covers. They go down each side and then turn inwards, which
    /// leaves the strip over the tab bar to the guidance arrows.
    /// </summary>
    public static Node SideButton(string icon, Words caption, Action handler, Anchor side, int place)
    {
        const int lastRow = 2;
        var row = Math.Min(place, lastRow);
        return Kit.Column(Kit.Icon(icon, 54), Kit.Label(caption, Theme.Small).Height(24))
            .Gap(0).AsButton(handler).Pad(new Insets(8, 4, 8, 12)).Sized(108, 100)
            .Pin(side, Edge + (116 * (place - row)), UnderStats + (108 * row));
    }

    /// <summary>An icon, then a caption over a figure.</summary>
    public static Node Figure(string sprite, Words caption, out Text value, Color? color = null) => Kit.Row(
            Kit.Picture(sprite).Sized(40),
            Kit.Column(
                Kit.Label(caption, 18, Theme.Quiet, Anchor.Left).Height(22),
                Kit.Label(color: color, align: Anchor.Left).Height(28).As(out value)).Gap(-2))
        .Gap(6);

    /// <summary>Opens a page from the HUD, with the guidance arrows out of its way.</summary>
    public static void OpenFromHud<T>(this PageManager pages, object? option, bool isLayered) where T : PageBase
    {
        pages.PageOpen<T>(option, isLayered: isLayered);
        pages.HoldArrows();
        SoundMgr.Click();
    }
}
