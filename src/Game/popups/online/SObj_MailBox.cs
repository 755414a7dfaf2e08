/*
 * Shows one mail of the mailbox page and leads to its claim. OnOption takes the mail and the page,
 * and SetUI_Obj fills in the row. The claim button does not send anything itself: it opens
 * Pop_MessageGetItem with the same mail and page, or Pop_InvenFull when the reward needs room.
 */
namespace Tapward.Popups.Online;

/// <summary>One mail: its reward, its text and the time that was left when the list arrived.</summary>
public sealed class SObj_MailBox : PageBase
{
    private const int LongestTitle = 48;

    public Page_MailBox parentMail = null!;
    public OptionBase.MessageData messageData = new();
    public Area_CoinKind imgCoin = null!;
    public Text txtTitle = null!;
    /// <summary>
    /// Holds the count of the reward; the mail's own text goes into txtTitle and the time left into
    /// txtSub.
    /// </summary>
    public Text txtAbout = null!;
    public Text txtSub = null!;

    private Text txtKind = null!;

    public static Node Template() => Kit.ListRow<SObj_MailBox>(
        row =>
        [
            Kit.Stack(Area_CoinKind.Template(76).As(out row.imgCoin)).On(Surface.Well).Sized(104),
            Kit.Column(
                Kit.Paragraph(align: Anchor.Left).Literal().Height(52).As(out row.txtTitle),
                Kit.Row(
                    Kit.Label(color: Theme.Gold).Hug().As(out row.txtKind),
                    Kit.Label("x", color: Theme.Gold).Hug(),
                    Kit.Label(color: Theme.Gold).Hug().As(out row.txtAbout)).Aligned(Anchor.Left)
                    .Height(34),
                Kit.Label(size: Theme.Small, color: Theme.Quiet, align: Anchor.Left).As(out row.txtSub)).Gap(0),
            Kit.Confirm(TextId.Claim, row.Bt_Event_MailGet).Width(128),
        ],
        height: 136);

    public override void OnOption()
    {
        var given = (OptionData)option!;
        (parentMail, messageData) = (given.parentMail, given.messageData);
        SetUI_Obj();
    }

    public void SetUI_Obj()
    {
        // dt_expireDateTime is a span, not a date. One that has run out is raised to zero, since
        // minus 90 seconds would otherwise show as -1 minutes and -30 seconds.
        var left = messageData.dt_expireDateTime.Ticks > 0 ? messageData.dt_expireDateTime : TimeSpan.Zero;
        imgCoin.SetImg_CoinKind(messageData.coinKind);
        txtTitle.Value = ServerText.Clean(messageData.msg, LongestTitle);
        txtKind.Value = MailReward.NameOf(messageData.coinKind);
        txtAbout.Value = $"{MailReward.CountOf(messageData.coinKind, messageData.amount)}";
        // The parts add up to the whole span: 26 hours and 5 minutes give 1, 2, 5 and 0. They are
        // written once here and do not count down.
        txtSub.Value = TextId.MailTimeLeft.Format(left.Days, left.Hours, left.Minutes, left.Seconds);
    }

    public void Bt_Event_MailGet()
    {
        if (MailReward.NeedsRoom(messageData.coinKind))
        {
            Pop_InvenFull.Open(pageMgr);
        }
        else
        {
            pageMgr.PageOpen<Pop_MessageGetItem>(
                new Pop_MessageGetItem.OptionData { parentMail = parentMail, messageData = messageData });
        }

        PlayButton();
    }

    public sealed class OptionData
    {
        public required Page_MailBox parentMail;
        public required OptionBase.MessageData messageData;
    }
}
