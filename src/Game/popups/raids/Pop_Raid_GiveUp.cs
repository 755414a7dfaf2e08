namespace Tapward.Popups.Raids;

/// <summary>Asks before leaving a running raid. The fight goes on behind it.</summary>
public sealed class Pop_Raid_GiveUp : RaidExitPopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_Raid_GiveUp>(
        TextId.RaidGiveUpTitle, _ => Dialog.Icon("Exit"), TextId.RaidGiveUpAbout,
        popup => Kit.Danger(TextId.RaidGiveUp, popup.Bt_Event_GoInGame));

    public void Bt_Event_GoInGame()
    {
        // The click is also a tap, and must not fell the boss on the way out.
        rMgr.Init_IsReady();
        ReturnToGame();
    }
}
