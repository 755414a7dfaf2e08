/*
 * OnOption takes the mail and its mailbox page, and Set_Info shows the reward. A press on the
 * button has the page send the claim, and the popup awaits that request. OnFrame also hides the
 * popup as soon as the page's ExceptHideID answers true for this mail.
 */
namespace Tapward.Popups.Online;

/// <summary>Shows what a mail holds and claims it.</summary>
public sealed class Pop_MessageGetItem : OnlinePopup
{
    public Page_MailBox parentMail = null!;
    public OptionBase.MessageData messageData = new();
    public Area_CoinKind imgCoin = null!;
    public Text txtCoin = null!;

    private Text txtKind = null!;

    /// <summary>
    /// A reward that counts to zero cannot be claimed: the button stays covered, and Set_Info shows
    /// MailPaysNothing in place of the mail's text.
    /// </summary>
    protected override bool CanConfirm => MailReward.CountOf(messageData.coinKind, messageData.amount) > 0;

    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Question<Pop_MessageGetItem>(
            TextId.MailClaimTitle,
            popup => Area_CoinKind.Template(128).As(out popup.imgCoin),
            default,
            popup => popup.ConfirmButton(TextId.Claim, popup.Bt_Event_Get),
            popup =>
            [
                Kit.Card(Kit.Row(
                    Kit.Label(size: Theme.Heading).Hug().As(out popup.txtKind),
                    Kit.Label("x", Theme.Heading, Theme.Gold).Hug(),
                    Kit.Label(size: Theme.Title, color: Theme.Gold).Hug().As(out popup.txtCoin)).Gap(10)),
            ])
        .Set<Pop_MessageGetItem>(popup => popup.txtAbout.IsLiteral = true);

    public override void OnOption()
    {
        // Both fields are set first because OnFrame and CanConfirm read them, and parentMail is
        // null until then.
        var given = (OptionData)option!;
        (parentMail, messageData) = (given.parentMail, given.messageData);
        base.OnOption();
        Set_Info();
        OnFrame();
    }

    public void Set_Info()
    {
        imgCoin.SetImg_CoinKind(messageData.coinKind);
        txtKind.Value = MailReward.NameOf(messageData.coinKind);
        txtCoin.Value = $"{MailReward.CountOf(messageData.coinKind, messageData.amount)}";
        txtAbout.Value = CanConfirm ? ServerText.Clean(messageData.msg) : TextId.MailPaysNothing.Text();
    }

    public void Bt_Event_Get()
    {
        if (CanConfirm && !IsWaiting)
        {
            PlayButton();
            // The answer is not looked at: success and failure alike hide the popup.
            Await(parentMail.NetServer_MessageReceive(messageData), _ => SpineHide());
        }
    }

    // The popup may have been closed and opened again while the first claim was on its way.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (parentMail.ExceptHideID(messageData.id))
        {
            SpineHide();
        }
    }

    /// <summary>
    /// Does not derive from the base option, so the cast in OnlinePopup.OnOption gives null and the
    /// animation falls back to Cen_Start.
    /// </summary>
    public new sealed class OptionData
    {
        public required Page_MailBox parentMail;
        public required OptionBase.MessageData messageData;
    }
}
