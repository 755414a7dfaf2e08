namespace Tapward.Shell.Framework;

/// <summary>Chooses one of several objects to show.</summary>
public static class Selection
{
    /// <summary>Leaves only the entry at the index active; an index outside the list shows none.</summary>
    public static void ShowOnly(this IReadOnlyList<Node?> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i]?.SetActive(i == index);
        }
    }
}
