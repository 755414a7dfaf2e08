namespace Tapward.Popups.General;

/// <summary>Asks before quitting. The game is saved by the time that the player reads the question.</summary>
public sealed class Pop_Check_Escape : PageBase
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Pop_Check_Escape>(
        TextId.QuitTitle,
        popup =>
        [
            Kit.Stack(Kit.Glow(Theme.Gold.WithAlpha(0.5f), 220), Kit.Icon("Exit", 128)).Height(140),
            Kit.Paragraph(TextId.QuitQuestion, Theme.Heading),
            Kit.Paragraph(TextId.QuitPromise, color: Theme.Quiet),
            Kit.Row(Kit.Cancel(TextId.QuitStay), Kit.Danger(TextId.Quit, popup.Bt_Event_Quit)),
        ],
        popup => popup.Bt_Event_Closs);

    public static void SetTime_PlayTime() => UserBundle.Add_PlayTime();

    public void Bt_Event_Quit()
    {
        App.Quit();
        PlayButton();
    }

    public void Bt_Event_Closs()
    {
        Close(isMask: false, isBtShow: true);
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

        sPop.Do_SpineAni_Open(SpineJ.SpineAni_Popup.Cen_Start);
    }
}
