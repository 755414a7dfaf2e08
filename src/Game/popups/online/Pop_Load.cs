/*
 * Confirming goes straight to canMgr.Goto_LoadNet. No request is awaited here, so the button is a
 * plain Kit.Danger without a cover; btMask stays null, which the inherited OnFrame allows for.
 */
namespace Tapward.Popups.Online;

/// <summary>Asks before replacing the progress by the cloud save.</summary>
public sealed class Pop_Load : CloudPopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Load>(
        TextId.CloudLoadTitle,
        "CloudLoad",
        TextId.CloudLoadAbout,
        popup => Kit.Danger(TextId.CloudLoadButton, popup.Bt_Event_Load));

    public override void OnOption()
    {
        Log.Info("<color=green> Pop_Load OnOption</color>");
        base.OnOption();
    }

    public void Bt_Event_Load()
    {
        PlayButton();
        canMgr.Goto_LoadNet();
    }
}
