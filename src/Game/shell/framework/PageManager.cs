namespace Tapward.Shell.Framework;

/// <summary>
/// Opens, stacks and closes a scene's pages over one shared mask. A page is made once and afterwards only switched on
/// and off. Names that begin with "Game" are overlays, which lie behind every page.
/// </summary>
public sealed partial class PageManager : Component
{
    private const float CloseAnimationSeconds = 0.233f;

    public readonly List<Node> pageList = [];
    public readonly List<Node> gameList = [];
    public Node mask = null!;
    public bool isPageReady;

    /// <summary>Placed in the game scene ahead of time, as it is too large to build on a click.</summary>
    public Node? Page_WeaponCollection;

    private readonly Dictionary<Node, Routine> pendingCloses = [];

    /// <summary>The open pages, topmost first.</summary>
    public IEnumerable<PageBase> OpenPages =>
        pageList.Where(page => page.ActiveSelf).OrderByDescending(page => page.SiblingIndex)
            .Select(page => page.Get<PageBase>()).OfType<PageBase>();

    /// <summary>The open pages that are not on their way out, topmost first; the back key sees no other.</summary>
    public IEnumerable<PageBase> StayingPages => OpenPages.Where(page => !page.Node.IsLeaving);

    public static bool Check_IsGamePop(string _nameRes) =>
        _nameRes.StartsWith(Define.gamePage, StringComparison.Ordinal);

    /// <summary>Opens the template named after the screen's class.</summary>
    public void PageOpen<T>(object? opt = null, bool isMask = true, bool isLayered = true, bool isBtShow = false)
        where T : PageBase =>
        PageOpen(typeof(T).Name, null, opt, isMask, isLayered, isBtShow);

    public void PageOpen(string nameRes, string? nameFix, object? opt, bool isMask, bool isLayered, bool isBtShow)
    {
        if (!isPageReady)
        {
            return;
        }

        nameFix ??= nameRes;
        if (Check_IsGamePop(nameFix))
        {
            GameOpen(nameRes, nameFix, opt);
            return;
        }

        var page = Show(pageList, nameFix, () => CreatePage(nameRes, nameFix));
        if (CancelPendingClose(page))
        {
            // Still on screen, so it did not wake again: its opening must play anew.
            page.Get<Spine_Popup>()?.Replay_Open();
        }

        mask.SetActive(isMask);
        mask.MoveToTop();
        page.MoveToTop();
        foreach (var other in pageList.Where(other => !isLayered && other != page).ToList())
        {
            // Its close would come later and take the mask from the page that replaced it.
            CancelPendingClose(other);
            other.SetActive(false);
        }

        if (isBtShow)
        {
            botBtComponent?.Node.MoveToTop();
        }

        Deliver(page, opt);
    }

    /// <summary>Opens an overlay, also while page opening is locked.</summary>
    public void GameOpen(string nameRes, string nameFix, object? opt)
    {
        var overlay = Show(gameList, nameFix, () => CreateGame(nameRes, nameFix));
        overlay.MoveToBottom();
        Deliver(overlay, opt);
    }

    public PageBase? CreatePage(string nameRes, string nameFix) =>
        Create(pageList, nameRes, nameFix, "CreatePage() PageBase Error");

    public PageBase? CreateGame(string nameRes, string nameFix) =>
        Create(gameList, nameRes, nameFix, "CreateGame() PageBase Error");

    public PageBase? GetObj_PageList_byName(string nameFix) => Named(pageList, nameFix)?.Get<PageBase>();

    public PageBase? GetObj_GameList_byName(string nameFix) => Named(gameList, nameFix)?.Get<PageBase>();

    public void Page_Close(Node? obj, bool isMask, bool isBtShow)
    {
        if (obj is null)
        {
            Log.Error("<color=red>Page_Close()</color> ");
            return;
        }

        if (Check_IsGamePop(obj.Name))
        {
            Game_Close(obj);
            return;
        }

        var page = Named(pageList, obj.Name);
        if (page is null)
        {
            Log.Error("<color=red>에러 클로즈 (페이지) 오브젝트 없음</color> ");
        }
        else
        {
            CancelPendingClose(page);
            page.SetActive(false);
            page.Get<PageBase>()?.option = null;
        }

        Restack(isMask, isBtShow);
    }

    public void Game_Close(Node obj)
    {
        if (Named(gameList, obj.Name) is not { } overlay)
        {
            Log.Error("<color=red>에러 클로즈 (게임) 오브젝트 없음</color> ");
            return;
        }

        overlay.SetActive(false);
        overlay.MoveToBottom();
        overlay.Get<PageBase>()?.option = null;
    }

    public void Page_SpineHide(string _name, bool isMask, bool isBtShow) =>
        Page_SpineHide(Named(pageList, _name), isMask, isBtShow);

    /// <summary>Closes after the closing animation, or at once when the page has none.</summary>
    public void Page_SpineHide(Node? obj, bool isMask, bool isBtShow)
    {
        if (obj is not null && obj.Get<Spine_Popup>() is null)
        {
            Page_Close(obj, isMask, isBtShow);
            return;
        }

        Page_SpineClose(obj, isMask, isBtShow);
    }

    public void Page_SpineClose(string _name, bool isMask, bool isBtShow) =>
        Page_SpineClose(Named(pageList, _name), isMask, isBtShow);

    public void Page_SpineClose(Node? obj, bool isMask, bool isBtShow)
    {
        if (obj is null)
        {
            Log.Error("<color=red>에러 오브젝트 없음</color> ");
            return;
        }

        if (pendingCloses.ContainsKey(obj))
        {
            return;
        }

        if (obj.Get<Spine_Popup>() is { } popup)
        {
            popup.Do_SpineAni_Close();

            // A popup that closes over an open tab leaves that tab chosen.
            if (!Get_IsOpen_BotPop())
            {
                botBtComponent?.Set_ToggleReset();
            }
        }

        obj.IsLeaving = true;
        pendingCloses[obj] = After(CloseAnimationSeconds, () => EndClose(obj, isMask, isBtShow));
    }

    /// <summary>Whether a page is still playing its way out.</summary>
    public bool IsClosing => pendingCloses.Count > 0;

    public void PageCloseAll()
    {
        foreach (var page in pageList.ToList())
        {
            CancelPendingClose(page);
            page.SetActive(false);
        }

        Restack(isMask: false, isBtShow: false);
    }

    public void Force_Mask(bool _is) => mask.SetActive(_is);

    public bool Get_isPageOpen() => mask.ActiveSelf;

    public bool Get_IsOpen_Page() => pageList.Exists(page => page.ActiveSelf);

    public Node? Get_IsOpen_Page(string _pageName) => pageList.Find(page => page.ActiveSelf && page.Name == _pageName);

    public T? Get_IsOpen_Page<T>() where T : PageBase => Get_IsOpen_Page(typeof(T).Name)?.Get<T>();

    public void Set_PageReady(bool _isReady) => isPageReady = _isReady;

    public bool Get_PageReady() => isPageReady;

    protected override void OnWake()
    {
        pageList.Clear();
        gameList.Clear();
        BotBt_Init();
        Heavy_Init();
        isPageReady = true;
    }

    private static Node? Named(List<Node> list, string name) => list.Find(node => node.Name == name);

    private static Node Show(List<Node> list, string name, Action create)
    {
        if (Named(list, name) is null)
        {
            create();
        }

        return Named(list, name)!.Set(node => node.SetActive(true));
    }

    private static void Deliver(Node screen, object? opt)
    {
        if (opt is not null)
        {
            screen.Get<PageBase>()?.Deliver(opt);
        }
    }

    private PageBase? Create(List<Node> list, string nameRes, string nameFix, string errorLine)
    {
        var instance = PageBundle.Get_CacheUI(nameRes).Build().Named(nameFix).At(0, 0).Scaled(1);
        list.Add(instance);
        instance.SetParent(Node);
        var screen = instance.Get<PageBase>();
        if (screen is null)
        {
            Log.Error(errorLine);
        }

        return screen;
    }

    private void Heavy_Init()
    {
        if (Page_WeaponCollection is not null)
        {
            pageList.Add(Page_WeaponCollection);
        }
    }

    private void EndClose(Node page, bool isMask, bool isBtShow)
    {
        if (!pageList.Exists(other => other.ActiveSelf && other.SiblingIndex > page.SiblingIndex))
        {
            Page_Close(page, isMask, isBtShow);
            return;
        }

        // A page opened over it while it played its way out, and has placed the mask for itself.
        CancelPendingClose(page);
        page.SetActive(false);
        page.Get<PageBase>()?.option = null;
    }

    private bool CancelPendingClose(Node page)
    {
        page.IsLeaving = false;
        if (!pendingCloses.Remove(page, out var close))
        {
            return false;
        }

        close.Stop();
        return true;
    }

    /// <summary>The lowest open page that awaits an answer, and the pages over it, from the bottom up.</summary>
    private List<Node> FromLowestQuestion() =>
        [.. OpenPages.Reverse().SkipWhile(page => !page.AwaitsAnswer).Select(page => page.Node)];

    private void Restack(bool isMask, bool isBtShow)
    {
        var open = pageList.FindAll(page => page.ActiveSelf);
        if (open.Count == 0)
        {
            // However the last page went, nothing covers the guidance arrows any more.
            ReleaseArrows();
        }

        if (open.Count == 0 || !isMask)
        {
            mask.SetActive(false);
            return;
        }

        // Pages restack in the order in which they were made, but a question keeps its place, as does all above it.
        var kept = FromLowestQuestion();
        foreach (var page in open.Except(kept).Concat(kept))
        {
            if (isBtShow)
            {
                botBtComponent?.Node.MoveToTop();
            }

            mask.MoveToTop();
            page.MoveToTop();
        }
    }
}
