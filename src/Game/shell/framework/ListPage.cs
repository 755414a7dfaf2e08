namespace Tapward.Shell.Framework;

/// <summary>A screen with a scrolling list of rows, each a screen of its own.</summary>
public class ListPage : PageBase
{
    public List<Node> scrollList = [];
    public ScrollView scroll = null!;

    /// <summary>Where the list starts: 1 at the top, 0 at the bottom, negative to leave it where it is.</summary>
    public float sPos = -1;

    public Node content => scroll.Content;

    /// <summary>Scrolls to the start position, once the rows are in.</summary>
    public void Print_List()
    {
        if (sPos >= 0)
        {
            scroll.VerticalPosition = sPos;
        }
    }

    /// <summary>Appends a newly built row and hands it its option.</summary>
    protected Node AddRow(Node row, object? rowOption = null)
    {
        row.SetParent(content);
        scrollList.Add(row);
        if (rowOption is not null)
        {
            Set_Option(row, rowOption);
        }

        return row;
    }

    protected void ClearRows()
    {
        // They are destroyed at the frame's end, and must take no room until then.
        scrollList.ForEach(row => row.SetActive(false));
        scrollList = MathJ.List_Reset_GameObject(scrollList);
    }
}
