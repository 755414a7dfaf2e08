namespace Tapward.Pages.Online;

/// <summary>One tab of the ranking page. Its rows are built at every showing, from the latest reply.</summary>
public abstract class WeekArea : ListPage
{
    public Page_WeekRanking pageWeekRanking = null!;

    private Node empty = null!;
    private Node spinner = null!;

    public void Set_ToggleArea(Page_WeekRanking page, OptionBase.ScrollPos scrollPos)
    {
        pageWeekRanking = page;
        sPos = Define.GetScroll_Pos(scrollPos);
        Renewal();
    }

    public void Renewal()
    {
        ClearRows();
        Create_ScrollObject();
        Print_List();

        // Until the server has answered, an empty list does not mean that there is nothing.
        var request = loadMgr.netMgr.RankingRequest;
        spinner.SetActive(scrollList.Count == 0 && request is { IsDone: false });
        empty.SetActive(scrollList.Count == 0 && request is null or { Succeeded: true });
    }

    protected abstract void Create_ScrollObject();

    protected Node ListOrReason(string icon, TextId whyEmpty) => Kit.Stack(
        Kit.List().Fill().As(out scroll),
        Kit.Empty(icon, whyEmpty.Text().WithLineBreaks()).As(out empty),
        Kit.Spinner(96).Hidden().As(out spinner)).Grow();
}
