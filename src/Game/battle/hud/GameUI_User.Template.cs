/*
 * Builds the node tree of the player's HUD and fills the fields that the other half of the class
 * works with, so it has to run before UI_Init. Areas that GameUI_User refreshes are kept through
 * As; the option, raid and NCSDKMgr parts are placed without being kept.
 */
using static Tapward.Battle.Hud.HudKit;

namespace Tapward.Battle.Hud;

public sealed partial class GameUI_User
{
    /// <summary>
    /// The backing behind the menu starts 48 above the row and is 48 taller, so both end at the
    /// same height. Places 1 and 2 sit between the raid button at 0 and Area_Option's at 3 to 5.
    /// </summary>
    public static Node Template() => Kit.Part<GameUI_User>(hud => Kit.Stack(
            Kit.Block(Theme.Ink).Sized(Canvas.Width, Theme.TabBarHeight).Pin(Anchor.Bottom).Named("BehindTabs"),
            Kit.Stack().On(Surface.Flat, Theme.Ink).Sized(Canvas.Width - (2 * Edge), MenuHeight + 48)
                .Pin(Anchor.Top, 0, MenuRow - 48).Named("BehindMenu"),
            Area_Money.Template().Pin(Anchor.TopLeft, Edge, Edge).As(out hud.aMoney),
            Area_MainStats.Template().As(out hud.aMainStats),
            Area_GiftBox.Template().Pin(Anchor.TopLeft, Edge, SecondRow).As(out hud.aGiftBox),
            Area_AdsBuff.Template().Pin(Anchor.TopRight, Edge, SecondRow).As(out hud.aAdsBuff),
            Area_UserSkill.Template().Pin(Anchor.Top, 0, 535).As(out hud.aUserSkill),
            Area_Option.Template(),
            Area_EGate.Template(),
            NCSDKMgr.Template(),
            MenuButton("Pot", TextId.HudPot, hud.Bt_Event_Pot, 1),
            MenuButton("Ranking", TextId.HudRanking, hud.Bt_Event_Ranking, 2),
            Kit.Column(
                    Kit.Label(size: Theme.Small, color: Theme.Gold).Height(26).As(out hud.txtTimeAttackTitle),
                    Kit.Label(size: Theme.Heading).Height(34).As(out hud.txtTimeAttack))
                .Gap(0).Pad((16, 8)).On(Surface.Pill).Width(300).Pin(Anchor.Top, 0, UnderMenu)
                .Named("TimeAttack").Hidden().As(out hud.timeAttack))
        .Fill());
}
