/*
 * Shows the caller's words on a red ribbon. The template fills txtAbout and sSIE itself instead of
 * through News, and Announce needs both.
 */
namespace Tapward.Shell.Overlays;

/// <summary>Gives the word to start a raid.</summary>
public sealed class Game_RaidStart : TextBanner
{
    public string notice = "";

    /// <summary>
    /// The scale sits on the ribbon inside the rig: 440 wide becomes 572.
    /// </summary>
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Game_RaidStart>(page =>
    [
        BannerKit.Playing(
            "BannerSlam",
            BannerKit.Ribbon("Red", 440, Kit.Label(size: Theme.Huge).As(out page.txtAbout)).Scaled(1.3f),
            top: 320).As(out page.sSIE),
    ]);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            Announce(notice = data.notice);
        }
    }

    public sealed class OptionData
    {
        public string notice = "";
    }
}
