/*
 * Keeps the pages sorted by idx, so enumerating them follows that order.
 */
namespace Tapward.Tables;

/// <summary>The pages of the prologue.</summary>
public sealed class IntroTable : Table<IntroTable, IntroRecord>
{
    public IntroTable(string resourceName) : base(resourceName) { }

    public IntroTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
