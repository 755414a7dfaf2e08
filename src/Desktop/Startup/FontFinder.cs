/*
 * The search goes by name first and by folder second, so a preferred font in the last folder beats
 * a lesser one in the first. It is lazy and ends at the first match.
 */
namespace Tapward.Desktop.Startup;

/// <summary>Finds a font with Hangul among the system's.</summary>
public static class FontFinder
{
    /// <summary>
    /// Best first.
    /// </summary>
    private static readonly string[] Preferred =
    [
        "NanumSquareRoundB.ttf", "NanumGothicBold.ttf", "malgunbd.ttf", "malgun.ttf", "AppleGothic.ttf",
        "NanumGothic.ttf",
    ];

    public static string Find()
    {
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
            "/usr/share/fonts", "/usr/local/share/fonts", "/Library/Fonts", "/System/Library/Fonts",
        ];
        var search = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive };
        // GetFolderPath returns an empty string for a folder that does not exist. Combined with
        // "fonts" that is a relative path, which would search the working directory, so only
        // rooted paths pass.
        var present = folders.Where(folder => Path.IsPathRooted(folder) && Directory.Exists(folder)).ToList();
        return Preferred
            .SelectMany(name => present.SelectMany(folder => Directory.EnumerateFiles(folder, name, search)))
            .FirstOrDefault()
            ?? throw new StartupException("no Korean font found: install fonts-nanum, or name one with --font");
    }
}
