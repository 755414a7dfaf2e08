namespace Tapward.Tables;

/// <summary>Where each hero stands, keyed by hero index.</summary>
public sealed class PosHeroBaseTable : Table<PosHeroBaseTable, PosHeroBaseRecord>
{
    public PosHeroBaseTable(string resourceName) : base(resourceName) { }

    public PosHeroBaseTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
