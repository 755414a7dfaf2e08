namespace Tapward.Tables;

/// <summary>The squads that one chapter's boss fights draw from.</summary>
public sealed class BossBaseTable : Table<BossBaseTable, BossBaseRecord>
{
    public BossBaseTable(string resourceName) : base(resourceName) { }

    public BossBaseTable(List<Dictionary<string, string>> rows) : base(rows) { }

    public override void WriteTable(string resourceName)
    {
        Log.Info("테이블 쓰기 " + resourceName);
        base.WriteTable(resourceName);
    }
}
