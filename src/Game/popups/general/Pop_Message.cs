namespace Tapward.Popups.General;

/// <summary>Shows a <see cref="Notice"/> until the player has dismissed it.</summary>
public sealed class Pop_Message : PageBase
{
    private Image icon = null!;
    private Text body = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Pop_Message>(
        default,
        popup => [Kit.Icon("Info", 112).As(out popup.icon), Kit.Paragraph().As(out popup.body), Kit.Ok()],
        popup => popup.Dismiss);

    public override void OnOption()
    {
        if (option is OptionData { notice: var notice })
        {
            icon.SpriteName = "Icon/" + notice.Icon;
            frame.title.Value = notice.Title;
            body.Value = notice.Text.WithLineBreaks();
        }
    }

    public override bool TakeBackKey()
    {
        Dismiss();
        return true;
    }

    private void Dismiss()
    {
        if (option is OptionData data)
        {
            Close(data.wasMasked);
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
