/*
 * Puts the notice text for a toast kind on a pill at the fighters' feet. OnOption looks the text
 * up through ToastBundle and hands it to Announce, which replaces the line and plays the banner
 * again.
 */
namespace Tapward.Shell.Overlays;

/// <summary>A word on a new best stage or a goblin's gift.</summary>
public sealed class Game_Notice : TextBanner
{
    public ToastKind toastKind;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Game_Notice>(page => [page.News("Star", BannerKit.Ground)]);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            toastKind = data.toastKind;
            Announce(ToastBundle.Get_txtNotice(toastKind));
        }
    }

    public sealed class OptionData
    {
        public ToastKind toastKind;
    }
}
