/*
 * Sends a typed name through the inherited Submit. If the server accepts it while the popup is
 * open, Event_Close swaps this popup for Pop_Done_Nickname; a later answer goes to TellLate, which
 * reports it through netMgr.
 */
namespace Tapward.Popups.Online;

/// <summary>Takes the name that the weekly ranking shows. Only the server stores it.</summary>
public sealed class Pop_Nickname() : EntryPopup(TextId.NicknameAbout, TextId.NicknamePlaceholder, strLimit)
{
    public const int strLimit = 12;

    /// <summary>
    /// Refuses a name that is empty or all spaces, and also one that equals the placeholder text.
    /// </summary>
    protected override bool CanConfirm =>
        !string.IsNullOrWhiteSpace(strKeyboard) && strKeyboard != TextId.NicknamePlaceholder.Text();

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Nickname>(
        TextId.NicknameTitle, "Pencil", TextId.Change, it => it.Bt_NicknameInput, it => it.Bt_Event_Nickname);

    public void Bt_NicknameInput() => keyboard.Focus();

    /// <summary>
    /// Event_Close receives the text that was sent, not what the field holds when the answer comes.
    /// </summary>
    public void Bt_Event_Nickname() => Submit(netMgr.NetServer_HeroUpdateNickName, Event_Close);

    public void Event_Close(string nickName)
    {
        Close();
        pageMgr.PageOpen<Pop_Done_Nickname>(new Pop_Done_Nickname.OptionData { nickName = nickName });
    }

    protected override void TellLate(NetRequest request, string sent)
    {
        if (request.Succeeded)
        {
            netMgr.Tell(TextId.NicknameTitle, "Check", TextId.NicknameDone.Format(ServerText.Clean(sent)));
        }
        else
        {
            netMgr.Tell(TextId.NicknameTitle, "Warning", NetMgr.Explain(request));
        }
    }
}
