namespace Tapward.Shell.Tabs;

/// <summary>The arrows that point a new player at a tab. They follow the state only when refreshed.</summary>
public sealed class NavigationMgr : PageBase
{
    /// <summary>By <see cref="NavigationType"/>.</summary>
    public List<Node> botArrowList = [];
    public bool isSuperHide;

    public static Node Template() => Kit.Part<NavigationMgr>(arrows =>
    {
        BotKind[] pointedAt = [BotKind.Page_Skill, BotKind.Page_Hero, BotKind.Page_Relic, BotKind.Page_Quest];
        arrows.botArrowList = [.. pointedAt.Select(Arrow)];
        return Kit.Stack([.. arrows.botArrowList]).Fill();
    });

    public void SetUI_ShowBotArrowList()
    {
        // An open tab page stands where the arrows would.
        var isHidden = isSuperHide || Node.GetAbove<BotBts>()!.curKind != BotKind.None;
        for (var i = 0; i < botArrowList.Count; i++)
        {
            botArrowList[i].SetActive(!isHidden && NavigationBundle.Get_isShow((NavigationType)i));
        }
    }

    public void SetUI_HideBotArrowList() => botArrowList.ForEach(arrow => arrow.SetActive(false));

    public void Set_IsSuperHide(bool _isSuper) => isSuperHide = _isSuper;

    protected override void OnStart()
    {
        isSuperHide = false;
        SetUI_ShowBotArrowList();
    }

    private static Node Arrow(BotKind tab) =>
        Kit.Pointer("ArrowDown", 72).At(((int)tab - 2) * Canvas.Width / 5, 84).Named("Arrow_" + tab).Hidden();
}
