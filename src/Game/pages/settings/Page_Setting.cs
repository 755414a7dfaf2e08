/*
 * Runs the settings page, storing the sound choices in UserBundle and opening further pages.
 * OnOption starts the opening animation and sets both switches from the stored values. A switch
 * handler stores the new value, redraws its pair from storage and plays the click. Most other
 * handlers go through Open, which passes the target page its option and plays the click.
 */
using static Tapward.Shell.Motion.SpineJ;

namespace Tapward.Pages.Settings;

/// <summary>Switches music and effects, and leads to the service pages, which open on top of it.</summary>
public sealed partial class Page_Setting : PageBase
{
    private const SpineAni_Popup Centred = SpineAni_Popup.Cen_Start;

    public SpineAni_Popup spineAni;

    // Each pair is one switch: only the button that changes to the other state is shown.
    public Node btSound_True = null!;
    public Node btSound_False = null!;
    public Node btBgm_True = null!;
    public Node btBgm_False = null!;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            SetUI_Init();
            SetUI_Button();
        }
    }

    public void SetUI_Init() => sPop.Do_SpineAni_Open(spineAni);

    public void SetUI_Button()
    {
        Init_Bgm();
        Init_Sound();
    }

    /// <summary>
    /// The state is read back from UserBundle rather than passed in, so the button shown reflects
    /// what was stored.
    /// </summary>
    public void Init_Bgm() => ShowSwitch(btBgm_True, btBgm_False, UserBundle.Get_IsSound_Back());

    public void Init_Sound() => ShowSwitch(btSound_True, btSound_False, UserBundle.Get_IsSound_FX());

    public void Bt_Event_Sound_True() => SwitchEffects(true);

    public void Bt_Event_Sound_False() => SwitchEffects(false);

    public void Bt_Event_Bgm_True() => SwitchMusic(true);

    public void Bt_Event_Bgm_False() => SwitchMusic(false);

    public void Bt_Event_Page_Stat() => Open<Page_Stat>(new Page_Stat.OptionData { spineAni = Centred });

    public void Bt_Event_Coupon() => Open<Pop_Coupon>(new Pop_Coupon.OptionData { spineAni = Centred });

    public void Bt_Event_Credits() => Open<Page_Credits>(new Page_Credits.OptionData { spineAni = Centred });

    public void Bt_Event_Rank() =>
        Open<Page_Rank>(new Page_Rank.OptionData { spineAni = Centred, sPos = OptionBase.ScrollPos.Top });

    /// <summary>
    /// No animation is passed, as Page_Guide starts its own.
    /// </summary>
    public void Bt_Event_Page_Guide() => Open<Page_Guide>(new Page_Guide.OptionData { idx = 0 });

    public void Bt_Event_CheckReset() => Open<Pop_Check_Reset>(new Pop_Check_Reset.OptionData { openKind = Centred });

    public void Bt_Event_Nickname() => Open<Pop_Nickname>(new Pop_Nickname.OptionData { spineAni = Centred });

    public void Bt_Event_Pop_Save() => Open<Pop_Save>(new Pop_Save.OptionData { spineAni = Centred });

    public void Bt_Event_Pop_Load() => Open<Pop_Load>(new Pop_Load.OptionData { spineAni = Centred });

    /// <summary>
    /// A player identified by device gets the guest notice, and others get Pop_Google.
    /// </summary>
    public void Bt_Event_Pop_Google()
    {
        if (UserBundle.GetIDType_DEVICEID())
        {
            Open<Pop_GuestNotice>(new Pop_GuestNotice.OptionData { spineAni = Centred });
        }
        else
        {
            Open<Pop_Google>(new Pop_Google.OptionData { type = Pop_Google.OpenType.None });
        }

        // Called after either page has been opened; the handlers that just call Open do not do
        // this.
        pageMgr.HoldArrows();
    }

    public void Bt_Event_Notice() => Community.OpenHome();

    public void Bt_Event_Close() => CloseToBattle();

    /// <summary>
    /// If isOn is true, the button that turns the sound off is shown and the other hidden.
    /// </summary>
    private static void ShowSwitch(Node turnOn, Node turnOff, bool isOn)
    {
        turnOn.SetActive(!isOn);
        turnOff.SetActive(isOn);
    }

    /// <summary>
    /// Storing comes first because Init_Sound reads the value back; in the other order the switch
    /// would show the old state.
    /// </summary>
    private void SwitchEffects(bool isOn)
    {
        UserBundle.Set_IsSound_FX(isOn);
        Init_Sound();
        PlayButton();
    }

    /// <summary>
    /// Play_Back is called for both on and off and gets no argument, so the new setting is stored
    /// before it runs.
    /// </summary>
    private void SwitchMusic(bool isOn)
    {
        UserBundle.Set_IsSound_Back(isOn);
        Init_Bgm();
        sMgr.Play_Back();
        sMgr.Play_Button();
    }

    /// <summary>
    /// The option is a plain object, so the compiler cannot check that it belongs to T. Pages such
    /// as Page_Rank and Page_Credits test for their own OptionData in OnOption and skip their
    /// set-up when given another type.
    /// </summary>
    private void Open<T>(object pageOption) where T : PageBase
    {
        pageMgr.PageOpen<T>(pageOption);
        PlayButton();
    }

    public sealed class OptionData
    {
        public SpineAni_Popup spineAni;
    }
}
