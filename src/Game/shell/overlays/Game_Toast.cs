/*
 * Shows a line given by the caller on a pill 324 from the top of the screen, the Sky strip's 248
 * plus 76, and plays it again for each new OptionData.
 */
namespace Tapward.Shell.Overlays;

/// <summary>A line of news from outside the fight.</summary>
public sealed class Game_Toast : TextBanner
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Game_Toast>(page => [page.News("Info", BannerKit.Sky + 76)]);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            Announce(data.notice);
        }
    }

    public sealed class OptionData
    {
        public string notice = "";
    }
}
