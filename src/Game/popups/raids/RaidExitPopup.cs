namespace Tapward.Popups.Raids;

/// <summary>A popup of the raid scene with a button that returns to the game.</summary>
public abstract class RaidExitPopup : NoticePopup
{
    public SpineJ.SpineAni_Popup openKind;

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            openKind = asked.openKind;
            SetUI_Init(openKind);
        }
    }

    public override bool TakeBackKey()
    {
        frame.Leave();
        return true;
    }

    protected void ReturnToGame()
    {
        canMgr.Goto_InGame();
        PlayButton();
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup openKind;
    }
}
