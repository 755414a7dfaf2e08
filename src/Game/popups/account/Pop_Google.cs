/*
 * Offers a signed-in player the achievements and leaderboards, and closes in one of two ways.
 * OnOption stores the type and shows the close button that fits it: for Nevi the popup goes
 * through CloseToBattle, otherwise it is hidden with the mask kept. Leave follows the same choice,
 * so both ways out of the popup behave alike.
 */
namespace Tapward.Popups.Account;

/// <summary>Leads a signed-in player to the game services' achievements and leaderboards.</summary>
public sealed class Pop_Google : NoticePopup
{
    public OpenType type;
    public Node bt_CloseOnNevi = null!;
    public Node bt_CloseOffNevi = null!;

    public enum OpenType
    {
        None,

        /// <summary>Closing brings the guidance arrows back.</summary>
        Nevi,
    }

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Build<Pop_Google>(
        TextId.HudAccount, _ => Dialog.Icon("Account"), TextId.AccountSignedIn, extra: null,
        popup =>
        [
            Kit.Row(
                Kit.Button("Achievement", TextId.ProfileTrophies, popup.Bt_Event_Achievement, Tone.Crystal),
                Kit.Button("Ranking", TextId.ProfileScores, popup.Bt_Event_LeaderBoard, Tone.Crystal)).Gap(12),
            Kit.Button(TextId.Close, popup.Bt_Event_Close_ONNevi).As(out popup.bt_CloseOnNevi).Hidden(),
            Kit.Button(TextId.Close, popup.Bt_Event_Close_OffNevi).As(out popup.bt_CloseOffNevi),
        ],
        leave: popup => popup.Leave);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            type = asked.type;
            SetUI_Init();
            // Both buttons are set each time, whatever Template or an earlier opening left, so
            // that exactly one of them is active.
            bt_CloseOnNevi.SetActive(type == OpenType.Nevi);
            bt_CloseOffNevi.SetActive(type != OpenType.Nevi);
        }
    }

    public void Bt_Event_Achievement() => ShowService(loadMgr.gpgsMgr.GoogleShow_AchievementsUI);

    public void Bt_Event_LeaderBoard() => ShowService(loadMgr.gpgsMgr.GoogleShow_LeaderboardUI);

    public void Bt_Event_Close_ONNevi() => CloseToBattle();

    public void Bt_Event_Close_OffNevi()
    {
        SpineHide(isMask: true, isBtShow: true);
        PlayButton();
    }

    /// <summary>
    /// Runs the handler of the button that fits the type instead of repeating its steps. Both
    /// buttons need a Clicked handler, as a null one would throw here.
    /// </summary>
    private void Leave() => (type == OpenType.Nevi ? bt_CloseOnNevi : bt_CloseOffNevi).Require<Button>().Clicked!();

    private void ShowService(Action show)
    {
        // In the editor a click does nothing at all, not even a sound. Elsewhere the game is saved
        // before the service's screen is asked for.
        if (!Define.Get_IsEDITOR())
        {
            GameDataManager.instance.SaveAll();
            show();
            PlayButton();
        }
    }

    public sealed class OptionData
    {
        public OpenType type;
    }
}
