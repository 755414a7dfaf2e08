namespace Tapward.Popups.Account;

/// <summary>Offers a guest the sign-in to the game services.</summary>
public sealed class Pop_GuestNotice : NoticePopup
{
    public SpineJ.SpineAni_Popup spineAni;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_GuestNotice>(
        TextId.AccountGuestTitle, _ => Dialog.Icon("Account"), TextId.AccountGuest,
        popup => Kit.Confirm(TextId.AccountSignIn, popup.Bt_Event_GoogleLogin));

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            SetUI_Init();
        }
    }

    public void Bt_Event_GoogleLogin()
    {
        loadMgr.gpgsMgr.GoogleConnect();

        // The settings page may lie beneath, and still needs its mask.
        SpineHide();
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
