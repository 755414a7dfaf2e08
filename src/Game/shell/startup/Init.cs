/*
 * Takes the player through the device's permission and then loads the Logo scene. Enter sets a
 * state and ReCheck acts on it: it goes on if the permission is there, asks the device for it, or
 * shows a notice. The answer comes in through the OnResult methods, which enter the next state. A
 * player who grants it in the settings is caught by OnFocus instead. In the editor the whole
 * exchange is skipped.
 */
namespace Tapward.Shell.Startup;

/// <summary>The first scene: sets the language and the device id, and waits for the device's permission.</summary>
public sealed partial class Init : Component
{
    private const float DelaySeconds = 0.5f;

    /// <summary>
    /// None means that nothing is left to act on; it is set once a notice is up or the scene change
    /// is under way.
    /// </summary>
    public PermissionState state;
    public Node popRquestNotice_En = null!;
    public Node popRquestNoticeError_En = null!;
    public Node popRquestNoticeErrorNoShow_En = null!;
    public Node popRquestNotice_Ko = null!;
    public Node popRquestNoticeError_Ko = null!;
    public Node popRquestNoticeErrorNoShow_Ko = null!;

    private static bool IsGranted => AndroidBridge.Ins.CheckPermission();

    private Node? Request => InLanguage(popRquestNotice_Ko, popRquestNotice_En);

    private Node? Refused => InLanguage(popRquestNoticeError_Ko, popRquestNoticeError_En);

    private Node? RefusedForGood => InLanguage(popRquestNoticeErrorNoShow_Ko, popRquestNoticeErrorNoShow_En);

    public void OnResultTrue(string _message) => Enter(PermissionState.Finish);

    /// <summary>
    /// A refusal enters the same state as a grant, for ReCheck asks the device itself which of the
    /// two it is.
    /// </summary>
    public void OnResultFail(string _message) => Enter(PermissionState.Finish);

    public void OnResultNoShow(string _message) => Enter(PermissionState.NoShowFinish);

    public void Bt_RquestNotice_Close()
    {
        Request?.SetActive(false);
        Enter(PermissionState.RequestPermission);
    }

    public void Bt_RquestNoticeError_Close() => App.Quit();

    public void Bt_RquestNoticeError_Set() => AndroidBridge.Ins.AndroidOpen_Setting();

    public void PageClose_RquestNoticeError() => Refused?.SetActive(false);

    public void PageClose_RquestNoticeErrorNoShow() => RefusedForGood?.SetActive(false);

    public void ReCheck()
    {
        if (state == PermissionState.None)
        {
            return;
        }

        if (IsGranted)
        {
            Run(BrivelDelayCo());
        }
        else if (state == PermissionState.RequestPermission)
        {
            // The state stays at RequestPermission until a result arrives.
            AndroidBridge.Ins.RequestPermission();
            return;
        }
        else
        {
            var notice = state switch
            {
                PermissionState.Notice => Request,
                PermissionState.Finish => Refused,
                _ => RefusedForGood,
            };
            notice?.SetActive(true);
        }

        state = PermissionState.None;
    }

    protected override void OnWake()
    {
        // The first frame of all, so that the window never opens on a half-drawn scene.
        Pictures.Await(Node);
        // Set before Enter, which picks its notice by this language.
        LanguageBundle.Init_Language();
        Define.Set_deviceID(AndroidBridge.Ins.GetDeviceId());
        if (Define.Get_IsEDITOR())
        {
            Scene.Load(nameof(SceneLevel.Logo));
            return;
        }

        App.KeepScreenAwake = true;
        Enter(PermissionState.Notice);
    }

    /// <summary>
    /// ReCheck would do nothing here, as the state is back at None once a notice stands.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (focused && IsGranted)
        {
            Run(BrivelDelayCo());
        }
    }

    /// <summary>
    /// A language other than these two logs an error and gives null, which the callers skip, so no
    /// panel appears.
    /// </summary>
    private static Node? InLanguage(Node korean, Node english)
    {
        var language = LanguageBundle.Get_LanguageKind();
        if (language is OptionBase.LangKind.Korean or OptionBase.LangKind.English)
        {
            return language == OptionBase.LangKind.Korean ? korean : english;
        }

        Log.Error($"No permission notice in the language {language}");
        return null;
    }

    private static IEnumerable<Wait> BrivelDelayCo()
    {
        yield return Wait.Seconds(DelaySeconds);
        Scene.Load(nameof(SceneLevel.Logo));
    }

    private void Enter(PermissionState next)
    {
        state = next;
        ReCheck();
    }
}
