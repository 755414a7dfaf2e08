namespace Tapward.Pages.Online;

/// <summary>One tab of the ranking page. Its rows are built at every showing, from the latest reply.</summary>
public abstract class WeekArea : ListPage
{
    public Page_WeekRanking pageWeekRanking = null!;

    private Node empty = null!;
    private Node unavailable = null!;
    private Node spinner = null!;
    private Text txtFailure = null!;
    private (NetRequest? Request, bool? IsDone) shown;

    /// <summary>The latest request for what the tab lists.</summary>
    protected abstract NetRequest? Request { get; }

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

        // Unless the server has answered, an empty list does not mean that there is nothing.
        shown = (Request, Request?.IsDone);
        var failed = Request is { IsDone: true, Succeeded: false } ? Request : null;
        var reason = scrollList.Count > 0 ? null
            : shown.IsDone == false ? spinner
            : failed is null ? empty : unavailable;
        Array.ForEach([spinner, empty, unavailable], node => node.SetActive(node == reason));
        txtFailure.Node.SetActive(failed is not null);
        txtFailure.Value = failed is null ? "" : NetMgr.Explain(failed);
    }

    protected abstract void Create_ScrollObject();

    protected override void OnFrame()
    {
        if (shown != (Request, Request?.IsDone))
        {
            Renewal();
        }
    }

    protected Node ListOrReason(string icon, TextId whyEmpty) => Kit.Column(
        Kit.Paragraph(color: Theme.Bad).Literal().As(out txtFailure),
        Kit.Stack(
            Kit.List().Fill().As(out scroll),
            Kit.Empty(icon, whyEmpty.Text()).As(out empty),
            Kit.Empty("Warning", TextId.RankingUnavailable).Named("Offline").As(out unavailable),
            Kit.Spinner(96).Hidden().As(out spinner)).Grow()).Grow();
}
