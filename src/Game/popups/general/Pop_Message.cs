namespace Tapward.Popups.General;

/// <summary>Shows a <see cref="Notice"/> until the player has dismissed it.</summary>
public sealed class Pop_Message : NoticePopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() =>
        Dialog.Notice<Pop_Message>(default, _ => Dialog.Icon("Info"), leave: popup => popup.Dismiss);

    public override void OnOption()
    {
        if (option is OptionData { notice: var notice })
        {
            Say(notice.Title, default, "Icon/" + notice.Icon);

            // Its words are final already: a folder that it names may hold a backslash before an n.
            txtAbout.Value = notice.Text;
        }
    }

    public override bool TakeBackKey()
    {
        // Under another page it has not been read: it is swept away with the rest, and comes back.
        if (pageMgr.StayingPages.First() != this)
        {
            return false;
        }

        Dismiss();
        return true;
    }

    private void Dismiss()
    {
        if (option is OptionData data)
        {
            SpineHide(data.wasMasked);
            PlayButton();
            data.read();
        }
    }

    public sealed class OptionData
    {
        public required Notice notice;
        public required Action read;
        public bool wasMasked;
    }
}
