namespace Tapward.Popups.General;

/// <summary>Asks before quitting, and says whether the game is saved: its own save is asked for as it opens.</summary>
public sealed class Pop_Check_Escape : NoticePopup
{
    public Text txtPromise = null!;

    private bool? saysSaveFailed;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Build<Pop_Check_Escape>(
        TextId.QuitTitle,
        _ => Dialog.Icon("Exit"),
        TextId.QuitQuestion,
        popup => [Kit.Paragraph(TextId.QuitPromise, color: Theme.Quiet).As(out popup.txtPromise)],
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
        SayWhetherSaved();
    }

    // The question's own save is written behind it and may fail, or go through, a frame or more later.
    protected override void OnFrame() => SayWhetherSaved();

    // Never a promise of a save that failed: the player would quit and lose what is not on the disk.
    private void SayWhetherSaved()
    {
        var save = GameDataManager.instance.userSaveData;
        var hasFailed = save?.HasLatestSaveFailed == true;
        if (hasFailed == saysSaveFailed)
        {
            return;
        }

        saysSaveFailed = hasFailed;
        txtPromise.Value = hasFailed
            ? TextId.QuitUnsaved.Format(Path.GetDirectoryName(Path.GetFullPath(save!.getPath)))
            : TextId.QuitPromise.Text();
        txtPromise.Color = hasFailed ? Theme.Bad : Theme.Quiet;
    }
}
