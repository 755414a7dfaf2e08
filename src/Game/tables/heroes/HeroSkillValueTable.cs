namespace Tapward.Tables;

/// <summary>Which passive skills each crew hero has.</summary>
public sealed class HeroSkillValueTable : Table<HeroSkillValueTable, HeroSkillValueRecord>
{
    public HeroSkillValueTable(string resourceName) : base(resourceName) { }

    public HeroSkillValueTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
