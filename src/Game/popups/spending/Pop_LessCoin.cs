/*
 * Tells the player which currency is short, and closes in the way its opener chose. Template
 * builds four Ok buttons, one for each CloseType, and SetUI_Button leaves one of them showing.
 * Each calls its own method of Bt_Default_Close. Leaving the popup presses the button on show, so
 * both ways out end alike.
 */
namespace Tapward.Popups.Spending;

/// <summary>Says which currency is short, and where more of it is found.</summary>
public sealed class Pop_LessCoin : NoticePopup
{
    public CoinKind coinKind;
    public CloseType closeType;
    public Node bt_oMask_oBot = null!;
    public Node bt_oMask_xBot = null!;
    public Node bt_xMask_oBot = null!;
    public Node bt_xMask_xBot = null!;

    /// <summary>
    /// The order must match CloseType, whose number is used as the index: oMask_xBot is 1 and picks
    /// bt_oMask_xBot.
    /// </summary>
    private Node[] CloseButtons => [bt_oMask_oBot, bt_oMask_xBot, bt_xMask_oBot, bt_xMask_xBot];

    /// <summary>
    /// Looked up at the moment of a click, so the node needs its Bt_Default_Close by then, not
    /// while the template is built.
    /// </summary>
    private Bt_Default_Close Closer => Node.Require<Bt_Default_Close>();

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Build<Pop_LessCoin>(
        default, _ => Dialog.Icon("Warning"), default, extra: null,
        popup =>
        [
            OkButton(() => popup.Closer.Bt_Event_oMask_oBot()).As(out popup.bt_oMask_oBot),
            OkButton(() => popup.Closer.Bt_Event_oMask_xBot()).As(out popup.bt_oMask_xBot).Hidden(),
            OkButton(() => popup.Closer.Bt_Event_xMastk_oBot()).As(out popup.bt_xMask_oBot).Hidden(),
            OkButton(() => popup.Closer.Bt_Event_xMastk_xBot()).As(out popup.bt_xMask_xBot).Hidden(),
        ],
        leave: popup => popup.PressShownButton);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (coinKind, closeType) = (asked.coinKind, asked.closeType);
            SetUI_Init();
            SetUI_Info();
            SetUI_Button();
        }
    }

    public void SetUI_Info()
    {
        (TextId Title, TextId About)? words = coinKind switch
        {
            CoinKind.goldCoin => (TextId.LessGoldTitle, TextId.LessGold),
            CoinKind.cashCoin => (TextId.LessCashTitle, TextId.LessCash),
            CoinKind.crystalCoin => (TextId.LessCrystalTitle, TextId.LessCrystal),
            CoinKind.devilCoin => (TextId.LessDevilTitle, TextId.LessDevil),
            CoinKind.ancientCoin => (TextId.LessAncientTitle, TextId.LessAncient),
            _ => null,
        };
        // Matches only when the currency has words. Otherwise the error is logged and the popup
        // stays open without a text of its own.
        if (words is var (title, about))
        {
            Say(title, about, Kit.SpriteOf(coinKind));
        }
        else
        {
            Log.Error($" 코인카인드 에러{coinKind}");
        }
    }

    public void SetUI_Button()
    {
        // A number outside the enum, such as 7, has no button to show. The buttons then stay as
        // they were, which on a new popup means that oMask_oBot is visible.
        if (Enum.IsDefined(closeType))
        {
            CloseButtons.ShowOnly((int)closeType);
        }
    }

    private static Node OkButton(Action handler) => Kit.Confirm(TextId.Ok, handler).Named("Ok");

    /// <summary>
    /// First throws if no button is active, so one of the four must remain shown while the popup
    /// can be left.
    /// </summary>
    private void PressShownButton() => CloseButtons.First(button => button.ActiveSelf).Require<Button>().Clicked!();

    public sealed class OptionData
    {
        public CoinKind coinKind;
        public CloseType closeType;
    }
}
