/*
 * Shows what a won raid brought and returns to the game. The reward itself is only displayed: the
 * figures come from RaidBundle's current raid, not from the option, and confirming or leaving both
 * go through ReturnToGame.
 */
namespace Tapward.Popups.Raids;

/// <summary>Shows the reward of a won raid, which has been paid already.</summary>
public sealed class Pop_Raid_Success : RaidExitPopup
{
    public OptionBase.RaidData raidData = null!;
    public OptionBase.StageData raidStage = null!;
    public Area_CoinKind imgCoin = null!;
    public Text txtCoin = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Build<Pop_Raid_Success>(
        TextId.RaidWonTitle, _ => Kit.Stack(Dialog.Icon("Achievement"), Kit.Figure("Ui/Confetti")), default,
        popup =>
        [
            Kit.Card(Kit.Row(
                Area_CoinKind.Template(80).As(out popup.imgCoin),
                Kit.Label(size: Theme.Huge, color: Theme.Gold).Hug().As(out popup.txtCoin)).Gap(16)),
        ],
        popup => [Kit.Confirm(TextId.RaidReturn, popup.Bt_Event_Success)],
        leave: popup => popup.Bt_Event_Success);

    public override void OnOption()
    {
        // The base stores openKind and runs SetUI_Init first; the texts and coin below are then
        // filled in, since the template leaves them without content.
        base.OnOption();
        raidData = RaidBundle.Get_RaidData();
        raidStage = RaidBundle.Get_RaidStageData();
        txtAbout.Value = TextId.RaidWon.Format(Theme.Gold.Paint(raidStage.squadAbout));
        imgCoin.SetImg_CoinKind(raidData.coinKind);
        txtCoin.Value = Figures.TimesInFull(raidData.coinCnt);
    }

    public void Bt_Event_Success() => ReturnToGame();
}
