/*
 * Shows a fixed credits popup whose card has one line for each entry in Libraries.
 */
namespace Tapward.Pages.Settings;

/// <summary>Names the game and the libraries that it is made with.</summary>
public sealed class Page_Credits : PageBase
{
    /// <summary>
    /// The card follows this order, and a new entry here is enough to add a line. Names is shown as
    /// written, so a line break inside it stacks two libraries beside one job.
    /// </summary>
    private static readonly (TextId Job, string Names)[] Libraries =
    [
        (TextId.CreditsRuntime, ".NET, ASP.NET Core"),
        (TextId.CreditsWindow, "MonoGame, SDL"),
        (TextId.CreditsSound, "OpenAL Soft"),
        (TextId.CreditsDecoding, "StbImageSharp\nStbTrueTypeSharp"),
        (TextId.CreditsStorage, "Microsoft.Data.Sqlite\nSQLite"),
        (TextId.CreditsArt, "Svg.Skia, SkiaSharp"),
        (TextId.CreditsTables, "Sep"),
        (TextId.CreditsTests, "xUnit"),
    ];

    public SpineJ.SpineAni_Popup spineAni;

    /// <summary>
    /// The page argument is discarded because the content is complete once built and no field needs
    /// a reference to it.
    /// </summary>
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Page_Credits>(TextId.SettingsCredits, _ =>
    [
        Kit.Picture("Picture/TitleLogo").Sized(440, 180),
        Kit.Label(TextId.CreditsTagline, color: Theme.Quiet),
        Kit.Card([Kit.Label(TextId.CreditsBuiltWith, color: Theme.Gold), .. Libraries.Select(Line)]).Gap(12).Pad(20),
        Kit.Label(TextId.CreditsThanks, Theme.Heading),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            sPop.Do_SpineAni_Open(spineAni);
        }
    }

    /// <summary>
    /// Both labels are anchored at the top, which keeps the job level with the first name when the
    /// names take two lines.
    /// </summary>
    private static Node Line((TextId Job, string Names) library) => Kit.Row(
        Kit.Label(library.Job, 22, Theme.Quiet, Anchor.TopLeft),
        Kit.Label(library.Names, 22, align: Anchor.TopRight));

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
