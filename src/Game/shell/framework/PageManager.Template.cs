/*
 * Builds the manager's node tree hidden, with the blocking mask as the panel's first child; with
 * tabs, it also adds the tab pages, their bar and a prebuilt weapon page, and stores each in the
 * manager's fields.
 */
namespace Tapward.Shell.Framework;

public sealed partial class PageManager
{
    public static Node Template(bool hasTabs)
    {
        var manager = new PageManager();
        manager.mask = Kit.Block(Theme.Well.WithAlpha(0.8f)).Named("Mask").Fill().Blocking().Hidden();
        var panel = Kit.Stack(manager.mask);
        if (hasTabs)
        {
            manager.botPageList =
            [
                Page_Skill.Template().As(out manager.botSkill),
                Page_Hero.Template().As(out manager.botHero),
                Page_Relic.Template().As(out manager.botRelic),
                Page_Shop.Template().As(out manager.botShop),
                Page_Quest.Template().As(out manager.botQuest),
            ];
            // Heavy_Init lists this page in pageList when the manager wakes, and skips it when the
            // field is null.
            manager.Page_WeaponCollection = Pages.Weapons.Page_WeaponCollection.Template();
            panel.With([.. manager.botPageList, BotBts.Template().As(out BotBts bar), manager.Page_WeaponCollection]);
            manager.botBtComponent = bar;
        }

        return panel.Named("Panel_PageManager").Having(manager).Fill().Hidden();
    }
}
