/*
 * Puts a button in the first place of the menu row, which opens Page_EGate as a page that is not
 * layered.
 */
namespace Tapward.Battle.Hud;

/// <summary>The button to the raids.</summary>
public sealed class Area_EGate : PageBase
{
    public static Node Template() => Kit.Part<Area_EGate>(area =>
        Kit.Stack(HudKit.MenuButton("Raid", TextId.HudRaid, area.Bt_Event_pageEGate, 0)).Fill());

    public void Bt_Event_pageEGate() =>
        pageMgr.OpenFromHud<Page_EGate>(new Page_EGate.OptionData { spineAni = HudKit.Opening }, isLayered: false);
}
