/*
 * Builds the title screen: backdrop, animated name, three heroes, the start button and the version
 * line. Parts are handed to Login's fields as they are made, and the button leads to Bt_GameStart.
 * The heroes are made by Character and begin hidden, so they show only once something switches
 * them on.
 */
namespace Tapward.Shell.Startup;

public sealed partial class Login
{
    /// <summary>The loading screens show the name in the same place, so that it stays put when they give way.</summary>
    public const float LogoTop = 90;

    [Prefab(PathJ.LoadUI)]
    public static Node Template() => Kit.Screen<Login>(login =>
    [
        Kit.Picture("Picture/Title").Fill(),
        Kit.Figure("Ui/TitleName", "Start")
            .Set<Skeleton>(name => name.Hold("content", Kit.Picture("Picture/TitleLogo")))
            .Sized(680, 280).Pin(Anchor.Top, 0, LogoTop).As(out login.uiTitle).As(out login.skeletonAnimation),
        Kit.Stack(
                Character(HeroType.Kuro, 2.4f, "Kuro_Weapon").As(out login.cha00),
                Character(HeroType.S_Crusader_M, 2.1f, "Weapon_S_Crusader_M").As(out login.cha01),
                Character(HeroType.M_Archmage_F, 2, "Weapon_M_Archmage_F")
                    .Set(it => it.Children[0].At(-110, 60)).As(out login.cha02))
            .At(-20, -370).As(out login.CharPos),
        Kit.Row(Kit.Icon("Tap", 64), Kit.Label(TextId.TitleStart, Theme.Huge).Hug())
            .AsButton(login.Bt_GameStart, Tone.Buy).Sized(440, 112).Pin(Anchor.Bottom, 0, 88),
        Kit.Row(Kit.Label(size: Theme.Small, color: Theme.Quiet).As(out login.txtVer))
            .Pad((12, 0)).On(Surface.Flat, Theme.Well).Sized(190, 36).Pin(Anchor.Bottom, 0, Theme.Margin),
    ]);

    /// <summary>
    /// The scale goes on the figure, while the stack around it carries the player and is what gets
    /// hidden. That is why the Archmage is shifted through Children[0], the figure, which leaves
    /// its stack in place.
    /// </summary>
    private static Node Character(HeroType hero, float scale, string weapon)
    {
        var player = new SpineUgui_SIE { spineAni = SpineJ.SpineAni_SIE.Idle };
        var figure = Kit.Figure("Hero/" + hero, clip: null).Scaled(scale).As(out player.skeletonGraphic);
        // Needs skeletonGraphic, which building the figure has just filled.
        player.skeletonGraphic.Hold("wR", Kit.Picture("Equip/" + weapon).Sized(0));
        return Kit.Stack(figure).Having(player).Hidden();
    }
}
