namespace Tapward.Popups.General;

/// <summary>Asks before quitting. The game is saved by the time that the player reads the question.</summary>
public sealed class Pop_Check_Escape : NoticePopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Build<Pop_Check_Escape>(
        TextId.QuitTitle,
        _ => Dialog.Icon("Exit"),
        TextId.QuitQuestion,
        _ => [Kit.Paragraph(TextId.QuitPromise, color: Theme.Quiet)],
        popup => [Kit.Row(Kit.Cancel(TextId.QuitStay), Kit.Danger(TextId.Quit, popup.Bt_Event_Quit)).Gap(12)],
        popup => popup.Bt_Event_Closs);

    public static void SetTime_PlayTime() => UserBundle.Add_PlayTime();

    public void Bt_Event_Quit()
    {
        App.Quit();
        PlayButton();
    }

    public void Bt_Event_Closs()
    {
        SpineHide(isMask: false, isBtShow: true);
        PlayButton();
    }

    protected override void OnEnable()
    {
        Connection();
        if (ScenePaths.IsIn(SceneLevel.InGame))
        {
            SetTime_PlayTime();
            GameDataManager.instance.SaveAll();
        }

        SetUI_Init();
    }
}
