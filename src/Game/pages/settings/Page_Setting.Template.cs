/*
 * Lays out the settings popup: two switches, three titled sections of tiles and a last row of
 * buttons. Template binds each control to a handler of the page, and Switch, On, Off, Section and
 * Tile build the repeated shapes. The four switch buttons are stored in the page's fields, so that
 * its code can show one of each pair.
 */
namespace Tapward.Pages.Settings;

public sealed partial class Page_Setting
{
    /// <summary>
    /// An Off button takes the _True handler and an On button the _False one, because a press
    /// changes to the opposite state. Community.HasHome is read while the page is being built,
    /// which settles whether that button is active.
    /// </summary>
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Page_Setting>(TextId.SettingsTitle, page =>
    [
        Kit.Card(
            Switch(
                "Music", TextId.SettingsMusic,
                Off(page.Bt_Event_Bgm_True).As(out page.btBgm_True),
                On(page.Bt_Event_Bgm_False).As(out page.btBgm_False)),
            Switch(
                "Sound", TextId.SettingsEffects,
                Off(page.Bt_Event_Sound_True).As(out page.btSound_True),
                On(page.Bt_Event_Sound_False).As(out page.btSound_False))),
        Section(
            TextId.SettingsGame,
            Tile("Guide", TextId.SettingsGuide, page.Bt_Event_Page_Guide),
            Tile("Stats", TextId.StatsTitle, page.Bt_Event_Page_Stat),
            Tile("Rank", TextId.RankPageTitle, page.Bt_Event_Rank)),
        Section(
            TextId.SettingsProfile,
            Tile("Account", TextId.HudAccount, page.Bt_Event_Pop_Google),
            Tile("Pencil", TextId.NicknameTitle, page.Bt_Event_Nickname),
            Tile("Coupon", TextId.CouponTitle, page.Bt_Event_Coupon)),
        Section(
            TextId.SettingsProgress,
            Tile("CloudSave", TextId.SettingsSave, page.Bt_Event_Pop_Save),
            Tile("CloudLoad", TextId.SettingsLoad, page.Bt_Event_Pop_Load),
            Tile("Reset", TextId.SettingsReset, page.Bt_Event_CheckReset)),
        Kit.Row(
            Kit.Button("Credits", TextId.SettingsCredits, page.Bt_Event_Credits),
            Kit.Button("Community", TextId.SettingsCommunity, page.Bt_Event_Notice)
                .Set(button => button.SetActive(Community.HasHome))),
    ], leave: page => page.Bt_Event_Close);

    /// <summary>
    /// Both buttons are placed in the row, and Page_Setting.ShowSwitch then leaves one of them
    /// active.
    /// </summary>
    private static Node Switch(string icon, TextId caption, Node off, Node on) =>
        Kit.Row(Kit.Icon(icon, 56), Kit.Label(caption, Theme.Heading, align: Anchor.Left), off, on).Gap(14).Height(64);

    /// <summary>
    /// Named for the state it displays, while its handler leaves that state. It has the same width
    /// of 160 as Off, so the switch keeps its size when they change places.
    /// </summary>
    private static Node On(Action turnOff) =>
        Kit.Row(Kit.Label(TextId.SettingsOn), Knob(Theme.Text)).AsButton(turnOff, Tone.Buy).Width(160);

    private static Node Off(Action turnOn) =>
        Kit.Row(Knob(Theme.Quiet), Kit.Label(TextId.SettingsOff, color: Theme.Quiet)).AsButton(turnOn).Width(160);

    /// <summary>
    /// An empty stack, visible through its surface alone, which is why it needs a fixed size.
    /// </summary>
    private static Node Knob(Color color) => Kit.Stack().On(Surface.Plate, color).Sized(44, 38);

    private static Node Section(TextId caption, params ReadOnlySpan<Node> tiles) =>
        Kit.Column(Kit.Label(caption, color: Theme.Gold, align: Anchor.Left), Kit.Row(tiles).Height(124)).Gap(6);

    /// <summary>
    /// The whole column becomes the button, so the icon and the caption respond alike.
    /// </summary>
    private static Node Tile(string icon, TextId caption, Action handler) =>
        Kit.Column(Kit.Icon(icon, 64), Kit.Label(caption, 22)).Gap(2).AsButton(handler);
}
