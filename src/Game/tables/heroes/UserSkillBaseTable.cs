namespace Tapward.Tables;

/// <summary>The six active skills, keyed by their type.</summary>
public sealed class UserSkillBaseTable : Table<UserSkillBaseTable, UserSkillBaseRecord>
{
    public UserSkillBaseTable(string resourceName) : base(resourceName) { }

    public UserSkillBaseTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
