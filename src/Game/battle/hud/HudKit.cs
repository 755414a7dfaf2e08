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
    public const float MenuRow = LowerField + 128;
    public const float MenuHeight = 100;
    public const float UnderMenu = MenuRow + MenuHeight + Theme.Gap;
    public const SpineJ.SpineAni_Popup Opening = SpineJ.SpineAni_Popup.Cen_Start;

    /// <summary>A button of the menu row under the stats, which an open tab covers.</summary>
    public static Node MenuButton(string icon, Words caption, Action handler, int place)
    {
        const float gap = 2;

        // The community's button comes last, and only when it has somewhere to go.
        var pitch = (Canvas.Width - (2 * Edge) + gap) / (Community.HasHome ? 8 : 7);
        return Kit.Column(Kit.Icon(icon, 54), Kit.Label(caption, Theme.Small).Height(24))
            .Gap(0).AsButton(handler).Pad(new Insets(3, 4, 3, 12)).Sized(pitch - gap, MenuHeight)
            .Pin(Anchor.TopLeft, Edge + (pitch * place), MenuRow);
    }

    /// <summary>An icon, then a caption over a figure.</summary>
    public static Node Figure(string sprite, Words caption, out Text value, Color? color = null) => Kit.Row(
            Kit.Picture(sprite).Sized(38),
            Kit.Column(
                Kit.Label(caption, Theme.Small, Theme.Quiet, Anchor.Left).Height(22),
                Kit.Label(color: color, align: Anchor.Left).Height(27).As(out value)).Gap(0))
        .Gap(6);

    /// <summary>Opens a page from the HUD, with the guidance arrows out of its way.</summary>
    public static void OpenFromHud<T>(this PageManager pages, object? option, bool isLayered) where T : PageBase
    {
        pages.PageOpen<T>(option, isLayered: isLayered);
        pages.HoldArrows();
        SoundMgr.Click();
    }
}
