namespace Tapward.Shell.Widgets;

/// <summary>The colours and sizes of every screen.</summary>
public static class Theme
{
    public const int Small = 20;
    public const int Body = 24;
    public const int Heading = 28;
    public const int Title = 34;
    public const int Huge = 48;

    public const float Gap = 8;
    public const float Margin = 18;
    public const float PageWidth = Canvas.Width - (2 * Margin);
    public const float ButtonHeight = 72;
    public const float SmallestTarget = 56;
    public const float ListRowHeight = 112;
    public const float TabBarHeight = 96;

    /// <summary>The top of an open tab page, from the top of the screen.</summary>
    public const float TabPageTop = 620;

    public static readonly Color Ink = Color.Hex(0x241b2f);
    public static readonly Color Panel = Color.Hex(0x2e2545);
    public static readonly Color Row = Color.Hex(0x43376a);
    public static readonly Color Well = Color.Hex(0x191327);
    public static readonly Color Text = Color.Hex(0xfff6e5);
    public static readonly Color Quiet = Color.Hex(0xc9bde6);
    public static readonly Color Gold = Color.Hex(0xffc53d);
    public static readonly Color Crystal = Color.Hex(0x5fd0ff);
    public static readonly Color Buy = Color.Hex(0x4cc35f);
    public static readonly Color Danger = Color.Hex(0xe8504a);
    public static readonly Color Selected = Color.Hex(0xffb62e);
    public static readonly Color Plain = Color.Hex(0x5b4b86);

    /// <summary>Text colours for a gain and a shortfall; lighter than the buttons, to read on dark panels.</summary>
    public static readonly Color Good = Color.Hex(0x8ef09b);
    public static readonly Color Bad = Color.Hex(0xff9a94);
}
