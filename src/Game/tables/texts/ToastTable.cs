namespace Tapward.Tables;

/// <summary>The notices, one row for each kind in kind order.</summary>
public sealed class ToastTable : Table<ToastTable, ToastRecord>
{
    public ToastTable(string resourceName) : base(resourceName) { }

    public ToastTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
