/*
 * Places two icon buttons in the top right corner and three captioned ones in places 3 to 5 of the
 * menu row. Their handlers open a page through OpenFromHud, which also holds the guidance arrows
 * and plays the click. They differ in the options they pass and in whether the page is layered.
 */
using static Tapward.Battle.Hud.HudKit;

namespace Tapward.Battle.Hud;

/// <summary>The buttons for mail, settings, the collection, the rank and the account.</summary>
public sealed class Area_Option : PageBase
{
    /// <summary>
    /// The badge on the mail button, kept in a field so that it can be switched without rebuilding
    /// the button.
    /// </summary>
    public Node newIcon_Mail = null!;

    public static Node Template() => Kit.Part<Area_Option>(area => Kit.Stack(
            Kit.IconButton("Mail", area.Bt_Event_Page_Mail).With(Kit.Badge().As(out area.newIcon_Mail))
                .Pin(Anchor.TopRight, Edge + 70, Edge),
            Kit.IconButton("Settings", area.Bt_Event_Page_Setting).Pin(Anchor.TopRight, Edge, Edge),
            MenuButton("Book", TextId.HudCollection, area.Bt_Event_WeaponCollection, 3),
            MenuButton("Rank", TextId.HudRank, area.Bt_Event_ArmyRank, 4),
            MenuButton("Account", TextId.HudAccount, area.Bt_Event_Pop_Google, 5))
        .Fill());

    public void Bt_Event_Page_Mail() =>
        pageMgr.OpenFromHud<Page_MailBox>(new Page_MailBox.OptionData { spineAni = Opening }, isLayered: false);

    public void Bt_Event_Page_Setting() =>
        pageMgr.OpenFromHud<Page_Setting>(new Page_Setting.OptionData { spineAni = Opening }, isLayered: false);

    /// <summary>
    /// A player identified by device gets the guest notice, layered; anyone else goes to
    /// Pop_Google, which is not layered and is told its open type instead of an opening animation.
    /// </summary>
    public void Bt_Event_Pop_Google()
    {
        if (UserBundle.GetIDType_DEVICEID())
        {
            pageMgr.OpenFromHud<Pop_GuestNotice>(
                new Pop_GuestNotice.OptionData { spineAni = Opening }, isLayered: true);
        }
        else
        {
            pageMgr.OpenFromHud<Pop_Google>(
                new Pop_Google.OptionData { type = Pop_Google.OpenType.Nevi }, isLayered: false);
        }
    }

    /// <summary>
    /// The rank list is opened scrolled to its top, as is the collection below.
    /// </summary>
    public void Bt_Event_ArmyRank() => pageMgr.OpenFromHud<Page_Rank>(
        new Page_Rank.OptionData { spineAni = Opening, sPos = OptionBase.ScrollPos.Top }, isLayered: true);

    public void Bt_Event_WeaponCollection() => pageMgr.OpenFromHud<Page_WeaponCollection>(
        new Page_WeaponCollection.OptionData { sPos = OptionBase.ScrollPos.Top }, isLayered: true);
}
