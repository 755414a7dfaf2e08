/*
 * Puts the accepted name into the NicknameDone sentence and shows it as literal text. The name
 * arrives in the option, which must be present, or OnOption throws.
 */
namespace Tapward.Popups.Online;

/// <summary>Confirms the nickname that the server has accepted.</summary>
public sealed class Pop_Done_Nickname : OnlinePopup
{
    public string nickName = "";

    public Text txtSub => txtAbout;

    [Prefab(PathJ.Page)]
    public static Node Template() =>
        Dialog.Notice<Pop_Done_Nickname>(TextId.NicknameTitle, _ => Dialog.Icon("Check"), leave: it => it.Bt_Event_Yes)
            .Set<Pop_Done_Nickname>(popup => popup.txtSub.IsLiteral = true);

    public override void OnOption()
    {
        base.OnOption();
        nickName = ((OptionData)option!).nickName;
        txtSub.Value = TextId.NicknameDone.Format(ServerText.Clean(nickName));
    }

    public void Bt_Event_Yes()
    {
        SpineHide();
        PlayButton();
    }

    /// <summary>
    /// Derives from the base option, so that OnlinePopup.OnOption can still read spineAni from it.
    /// </summary>
    public new sealed class OptionData : OnlinePopup.OptionData
    {
        public string nickName = "";
    }
}
