/*
 * Confirming starts the upload and awaits it. The IsWaiting test keeps a second press from sending
 * another one, and whatever the answer, the popup then hides.
 */
namespace Tapward.Popups.Online;

/// <summary>Asks before uploading the progress as the cloud save.</summary>
public sealed class Pop_Save : CloudPopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Save>(
        TextId.CloudSaveTitle,
        "CloudSave",
        TextId.CloudSaveAbout,
        popup => popup.ConfirmButton(TextId.CloudSaveButton, popup.Bt_Event_Save));

    public void Bt_Event_Save()
    {
        if (!IsWaiting)
        {
            PlayButton();
            Await(netMgr.NetServer_RequestGameSave(), _ => SpineHide());
        }
    }
}
