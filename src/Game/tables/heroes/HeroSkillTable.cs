/*
 * Binds the generic table to skill records; looking up an unknown key logs an error and returns
 * null.
 */
namespace Tapward.Tables;

/// <summary>The crew's passive skills.</summary>
public sealed class HeroSkillTable : Table<HeroSkillTable, HeroSkillRecord>
{
    public HeroSkillTable(string resourceName) : base(resourceName) { }

    public HeroSkillTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
