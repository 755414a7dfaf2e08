/*
 * Builds the names by which purchases are looked up in the play diaries, so a ware is matched by
 * plain string equality. The grouped list is made with the same methods that name a single ware,
 * so a change of format in one of them reaches both uses.
 */
using ShopType = Tapward.Core.OptionBase.ShopType;

namespace Tapward.Playtest.Pacing;

/// <summary>A name for everything that can be bought.</summary>
internal static class Wares
{
    // The free crystals are not among them: they come from outside offers, and there are none.
    private static readonly ShopType[] Goods =
    [
        ShopType.NomalItem, ShopType.HighItem, ShopType.RollbackItem, ShopType.KillMonster, ShopType.ResetCooltime,
        ShopType.FreeAD_AddGold, ShopType.Blessed, ShopType.SurportGold,
    ];

    /// <summary>
    /// The lists are built anew at each call, from the game's own counts, so a hero, skill or relic
    /// added there appears here by itself; a shop item must be added to Goods.
    /// </summary>
    public static IEnumerable<(string Kind, List<string> Names)> All =>
    [
        ("heroes", [.. Crew.Select(Hero)]),
        ("crew skills", [.. Crew.SelectMany(SkillsOf)]),
        ("active skills", [.. Enumerable.Range(0, UserSkillHaveBundle.userSkillCnt).Select(ActiveSkill)]),
        ("relics", [.. Enumerable.Range(0, RelicBundle.relicCnt).Select(idx => Relic((RelicType)idx))]),
        ("shop items", [.. Goods.Select(ShopItem)]),
    ];

    /// <summary>
    /// Hero 0 is left out: a heroCount of 20 would give 1 to 19.
    /// </summary>
    private static IEnumerable<int> Crew => Enumerable.Range(1, (int)UserSaveData.heroCount - 1);

    public static string Hero(int hero) => $"hero {hero}";

    /// <summary>
    /// The slot counts from 0 but is printed from 1, so CrewSkill(3, 0) is "skill 3.1".
    /// </summary>
    public static string CrewSkill(int hero, int slot) => $"skill {hero}.{slot + 1}";

    public static string ActiveSkill(int idx) => $"{(UserSkill_Type)idx}";

    public static string Relic(RelicType type) => $"{type}";

    public static string ShopItem(ShopType type) => $"{type}";

    private static IEnumerable<string> SkillsOf(int hero) =>
        Enumerable.Range(0, HeroSkillHaveBundle.skillCnt).Select(slot => CrewSkill(hero, slot));
}
