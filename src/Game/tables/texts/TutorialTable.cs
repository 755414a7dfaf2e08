namespace Tapward.Tables;

/// <summary>The tutorial pages, sorted by sequence.</summary>
public sealed class TutorialTable : Table<TutorialTable, TutorialRecord>
{
    public TutorialTable(string resourceName) : base(resourceName) { }

    public TutorialTable(List<Dictionary<string, string>> rows) : base(rows) { }
}
