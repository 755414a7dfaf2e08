/*
 * Lays out the HUD and stores its nodes in the fields that the rest of the class uses. The clock,
 * the give-up button and the gauge start hidden. Show_Time reveals the clock, and OnFrame shows
 * the other two while the fight runs.
 */
namespace Tapward.Battle.Raid;

public sealed partial class GameUI_Raid
{
    /// <summary>
    /// The boss's bar gets this less 152: 108 for the face, 12 for the gap and 16 of padding on
    /// either side.
    /// </summary>
    private const float Width = Theme.PageWidth;
    private const float SecondRow = 168;

    public static Node Template() => Kit.Part<GameUI_Raid>(hud => Kit.Stack(
            Kit.Row(
                    Kit.Holder<Area_EnemyType>(108).As(out hud.img_Face),
                    Kit.Column(
                        Kit.Label(size: Theme.Small, color: Theme.Quiet, align: Anchor.Left).Height(24)
                            .As(out hud.txtDifficulty),
                        Kit.Label(size: 32, color: Theme.Gold, align: Anchor.Left).Height(40).As(out hud.txt_About),
                        Area_Hp_Raid.Template(Width - 152).As(out hud.aHp)).Gap(2))
                .Gap(12).Pad(16).On(Surface.Panel).Sized(Width, 140).Pin(Anchor.Top, 0, Theme.Margin),
            Kit.Row(Kit.Icon("Clock", 64), Kit.Label(size: 60).As(out hud.txt_Time))
                .Pad((20, 0)).On(Surface.Pill).Sized(200, 88).Pin(Anchor.Top, 0, SecondRow)
                .Named("Time").Hidden().As(out hud.clock),
            // Far from the boss, where quick taps land.
            Kit.Button("Exit", TextId.RaidGiveUp, hud.Bt_Event_GiveUp).Width(176)
                .Pin(Anchor.TopLeft, Theme.Margin, SecondRow + 8).Hidden().As(out hud.btGiveUp),
            Area_AutoGage.Template().Sized(Width, 128).Pin(Anchor.Bottom, 0, 48).Hidden().As(out hud.aAuto))
        .Fill());
}
