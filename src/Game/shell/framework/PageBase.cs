using static Tapward.Shell.Framework.ScenePaths;

namespace Tapward.Shell.Framework;

/// <summary>The base of every page, popup, overlay and list row. A manager that its scene lacks stays unset.</summary>
public class PageBase : Component
{
    public HeroMgr heroMgr = null!;
    public TouchMgr? tMgr;
    public LoadMgr loadMgr = null!;
    public SoundMgr sMgr = null!;
    public CanvasMgr canMgr = null!;
    public PageManager pageMgr = null!;
    public GameUI_User gUI_User = null!;
    public Spine_Popup sPop = null!;
    public RaidMgr rMgr = null!;
    public GameUI_Raid gUI_Raid = null!;

    /// <summary>The last option delivered; a close clears it.</summary>
    public object? option;

    /// <summary>Set on popups and pages that have the kit's frame.</summary>
    public PageFrame frame = null!;

    /// <summary>The player has to answer this page, so no older page or tab may be shuffled over it.</summary>
    public virtual bool AwaitsAnswer => false;

    /// <summary>Hands an option to the screen on another object, such as a list row.</summary>
    public static void Set_Option(Node _obj, object? _opt) => _obj.Require<PageBase>().Deliver(_opt);

    public virtual void OnOption() { }

    public virtual void OnRecheck(RecheckEvent _recheckEvent) { }

    /// <summary>
    /// Asked of open pages when the back key is pressed. A page that answers true has dealt with the key, or wants it
    /// ignored, and nothing is closed for it.
    /// </summary>
    public virtual bool TakeBackKey() => false;

    public void Call_OnOption() => OnOption();

    public void Call_OnRecheck(RecheckEvent _recheckEvent) => OnRecheck(_recheckEvent);

    public void Connection()
    {
        var name = Node.Name;
        sPop ??= Node.Get<Spine_Popup>()!;
        Connect(ref canMgr, ScenePaths.Canvas, "<color=red> Canvas Error </color>canMgr" + name);
        Connect(ref pageMgr, ScenePaths.PageManager, "<color=red> Panel_PageManager Error </color> " + name);
        if (IsIn(SceneLevel.InGame))
        {
            Connect(ref gUI_User, UserHud, Missing("GameUI_User") + name);
            Connect(ref heroMgr, Controller, Missing("heroMgr") + name);
        }
        else if (IsIn(SceneLevel.InRaid))
        {
            Connect(ref rMgr, Raid, Missing("rMgr"));
            Connect(ref gUI_Raid, RaidHud, Missing("gUI_Raid"));
        }

        // The title scene makes the loader, so its first screens wake without one.
        var needsLoader = !IsIn(SceneLevel.Title);
        Connect(ref sMgr, Sound, needsLoader ? "<color=red> SoundMgr Error </color>sMgr" + name : null);
        Connect(ref loadMgr, Loader, needsLoader ? "<color=red> loadMgr Error </color>sMgr" + name : null);
    }

    public void ReConnection() => Connection();

    internal void Deliver(object? newOption)
    {
        option = newOption;
        Call_OnOption();
    }

    protected override void OnWake() => Connection();

    protected void PlayButton(soundKind kind = soundKind.Button_Nomal) => sMgr.Play_Button(kind);

    /// <summary>Closes at once, for a handler whose later steps need the page gone.</summary>
    protected void Close(bool isMask = true, bool isBtShow = false) => pageMgr.Page_Close(Node, isMask, isBtShow);

    /// <summary>Closes after the page's closing animation, as a close button does.</summary>
    protected void SpineHide(bool isMask = true, bool isBtShow = false) =>
        pageMgr.Page_SpineHide(Node, isMask, isBtShow);

    /// <summary>Leaves a page that the HUD opened: the mask goes and the guidance arrows come back.</summary>
    protected void CloseToBattle()
    {
        SpineHide(isMask: false, isBtShow: true);
        pageMgr.ReleaseArrows();
        PlayButton();
    }

    /// <summary>The whole of <see cref="OnRecheck"/> for a screen that knows one event.</summary>
    protected void Answer(RecheckEvent sent, RecheckEvent known, Action handler)
    {
        if (sent == known)
        {
            handler();
        }
        else
        {
            LogUnhandled(sent);
        }
    }

    protected void LogUnhandled(RecheckEvent recheckEvent) => Log.Error($"{Node.Name} 의 {recheckEvent} 이벤트를 넣어주삼");
}
