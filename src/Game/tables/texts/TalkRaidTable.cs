/*
 * Gives the generic table its raid record type; both constructors pass their source straight on.
 */
namespace Tapward.Tables;

/// <summary>The sets of raid dialogue.</summary>
public sealed class TalkRaidTable : Table<TalkRaidTable, TalkRaidRecord>
{
    public TalkRaidTable(string resourceName) : base(resourceName) { }

    public TalkRaidTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
