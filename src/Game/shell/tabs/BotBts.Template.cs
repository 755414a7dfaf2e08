/*
 * Builds the bar and fills the lists that the rest of the class reads by position. Each Tab call
 * appends to btList, and to newIcon if it has a badge, so the order of the calls is part of the
 * contract: Set_BtUI compares a tab's index with its BotKind number, and Renewal_Newicon expects
 * the skill, hero and quest badges at 0, 1 and 2.
 */
namespace Tapward.Shell.Tabs;

public sealed partial class BotBts
{
    public static Node Template() => Kit.Part<BotBts>(bar =>
        Kit.Row(
                bar.Tab("Skill", TextId.TabSkills, bar.Bt_Event_Page_Skill, hasBadge: true),
                bar.Tab("Hero", TextId.TabCrew, bar.Bt_Event_Page_Hero, hasBadge: true),
                bar.Tab("Relic", TextId.TabRelics, bar.Bt_Event_Page_Relic, hasBadge: false),
                bar.Tab("Shop", TextId.TabShop, bar.Bt_Event_Page_Shop, hasBadge: false),
                bar.Tab("Quest", TextId.TabQuests, bar.Bt_Event_Page_Quest, hasBadge: true),
                NavigationMgr.Template().As(out bar.nMgr))
            .Gap(0).Pad(2).Having(new Image { Color = Theme.Ink }).Blocking()
            .Sized(Canvas.Width, Theme.TabBarHeight).Pin(Anchor.Bottom));

    private Node Tab(string name, TextId caption, Action handler, bool hasBadge)
    {
        var look = new BtUI_ShowHide { objHide = Kit.Stack().On(Surface.Flat, Theme.Ink.WithAlpha(0.2f)).Fill() };
        look.objShow = Kit.Column(Kit.Icon("Tab" + name, 48), Kit.Label(caption, 22), look.objHide)
            .Gap(0).AsButton(handler).Having(look).Named("Tab_" + name);
        btList.Add(look);
        if (hasBadge)
        {
            // The badge just added is the last in the list, hence the index from the end below.
            newIcon.Add(Kit.Badge().Pin(Anchor.TopRight, 2, 2));
            look.objShow.With(newIcon[^1]);
        }

        return look.objShow;
    }
}
