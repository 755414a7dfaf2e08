/*
 * Lays out the statistics page as three titled cards and, while building them, stores the value
 * text of each line in a field of the page. The SetUI methods fill those fields when the page
 * opens. A new figure therefore needs three things: a line here, a field to hold its text, and an
 * assignment in the SetUI method for its group.
 */
namespace Tapward.Pages.Quests;

public sealed partial class Page_Stat
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_Stat>(TextId.StatsTitle, page =>
    [
        Group(
            TextId.StatsCurrent,
            Line("Tap", TextId.AbilityTapDamage, out page.cur_Tap),
            Line("Dps", TextId.StatsDps, out page.cur_Dps),
            Line("Critical", TextId.AbilityCriticalPer, out page.cur_CriticalPer),
            Line("ShopKill", TextId.AbilityCriticalDamage, out page.cur_CriticalDamage),
            Line("Star", TextId.StatsKuroLevel, out page.cur_KuroLv)),
        Group(
            TextId.StatsProfile,
            Line("Account", TextId.StatsPlayerId, out page.ubm_ID).Set(_ => page.ubm_ID.FontSize = Theme.Small),
            Line("Ranking", TextId.StatsBestStage, out page.ubm_HighStage)),
        Group(
            TextId.StatsLifetime,
            Line("Skull", TextId.StatsEnemies, out page.acm_MonsterKill),
            Line("Raid", TextId.StatsBosses, out page.acm_BossKill),
            Line("Up", TextId.StatsKuroLevels, out page.acm_KuroLv),
            Line("Tap", TextId.StatsTaps, out page.acm_Tap),
            Line("TabHero", TextId.StatsCrewLevels, out page.acm_CrewLv),
            Line("Blessing", TextId.StatsBlessings, out page.acm_CrewBless),
            Line("ShopChest", TextId.StatsWeapons, out page.acm_Weapon),
            Line("TabQuest", TextId.StatsQuests, out page.acm_QuestClear),
            Line("Clock", TextId.StatsPlayTime, out page.acm_Time),
            Line("Rollback", TextId.StatsRollbacks, out page.acm_RollBackCnt)),
    ]);

    /// <summary>
    /// The inner gap spaces the lines within the card, and the outer one sets the heading off from
    /// it.
    /// </summary>
    private static Node Group(TextId title, params ReadOnlySpan<Node> lines) => Kit.Column(
        Kit.Label(title, Theme.Heading, Theme.Gold, Anchor.Left).Height(36),
        Kit.Card(lines).Gap(8)).Gap(4);

    private static Node Line(string icon, TextId caption, out Text value)
    {
        // Kit.Stat creates the value text, so this must come before the text is marked below. The
        // same object goes out to the caller's field.
        var line = Kit.Row(Kit.Icon(icon, 36), Kit.Stat(caption, out value)).Gap(12);
        value.IsLiteral = true;
        return line;
    }
}
