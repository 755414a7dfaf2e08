namespace Tapward.Popups.Online;

/// <summary>Tells how a request ended. Its text may quote the server, so it is shown literally.</summary>
public sealed class Pop_ServerNotice : NoticePopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Notice<Pop_ServerNotice>(default, _ => Dialog.Icon("Info"))
        .Set<Pop_ServerNotice>(popup => popup.txtAbout.IsLiteral = true);

    public override void OnOption()
    {
        var notice = (OptionData)option!;
        Say(notice.Title, default, "Icon/" + notice.Icon);
        txtAbout.Value = notice.About;
        SetUI_Init();
    }

    public sealed record OptionData(TextId Title, string Icon, string About);
}
