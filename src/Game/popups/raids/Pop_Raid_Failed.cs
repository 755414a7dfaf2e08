/*
 * Builds the time-out notice, where the confirm button and leaving the popup both run
 * Bt_Event_Fail and so return to the game.
 */
namespace Tapward.Popups.Raids;

/// <summary>Ends a raid whose time ran out.</summary>
public sealed class Pop_Raid_Failed : RaidExitPopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Build<Pop_Raid_Failed>(
        TextId.RaidLostTitle, _ => Dialog.Icon("Clock"), TextId.RaidLost, extra: null,
        popup => [Kit.Confirm(TextId.RaidReturn, popup.Bt_Event_Fail)],
        leave: popup => popup.Bt_Event_Fail);

    public void Bt_Event_Fail() => ReturnToGame();
}
