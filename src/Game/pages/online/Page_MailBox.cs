/*
 * Fetches the mail list at each opening and shows a spinner until the answer comes. The answer is
 * read from MessageBundle into rows, or one of two notes takes their place. Taking a mail goes
 * through NetServer_MessageReceive, which hides it by its id and rebuilds the rows without a new
 * fetch. The field listing holds the current fetch and decides whether a late answer may still
 * touch the page.
 */
namespace Tapward.Pages.Online;

/// <summary>The player's mail, fetched anew at every opening.</summary>
public sealed class Page_MailBox : OnlinePage
{
    public List<OptionBase.MessageData> messageList = [];
    public List<long> hideMessageID = [];
    public Node nObj = null!;

    private Text txtStatus = null!;
    private Node spinner = null!;
    private Node offline = null!;
    private NetRequest? listing;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_MailBox>(
        TextId.MailTitle,
        page =>
        [
            Kit.Card(Kit.Row(
                Kit.Icon("Mail", 56),
                Kit.Paragraph(align: Anchor.Left).Literal().Height(60).As(out page.txtStatus)).Gap(16)),
            Kit.Stack(
                Kit.List().Fill().As(out page.scroll),
                Kit.Empty("Mail", TextId.MailEmpty.Text()).As(out page.nObj),
                Kit.Empty("Warning", TextId.MailUnavailable).Named("Offline").As(out page.offline),
                Kit.Spinner(96).As(out page.spinner)).Grow(),
        ],
        page => page.Bt_Event_Close,
        height: 880);

    public override void OnOption()
    {
        base.OnOption();
        // The ids hide mail taken since the last fetch, and a new fetch starts afresh.
        hideMessageID.Clear();
        ClearRows();
        Say(TextId.MailAbout.Text(), Theme.Text);
        Show(spinner);
        listing = netMgr.NetServer_GetMessageList().Then(request =>
        {
            // An answer to an earlier opening, or one that comes after the page was closed, no
            // longer matches and is dropped.
            if (listing == request)
            {
                Create_ScrollObject();
                // Said after the rows are built, so the reason for a failure stands above whatever
                // mail the bundle still holds.
                if (!request.Succeeded)
                {
                    Say(NetMgr.Explain(request), Theme.Bad);
                }
            }
        });
    }

    /// <summary>The row goes only once the server has given the mail up.</summary>
    public NetRequest NetServer_MessageReceive(OptionBase.MessageData mail) =>
        netMgr.NetServer_MessageReceive(mail).Then(request =>
        {
            // After closing, listing is null and the page is left alone. If it was opened again
            // and is still fetching, the spinner stays, since rows must not appear before the new
            // list.
            if (request.Succeeded && listing is { IsDone: true })
            {
                hideMessageID.Add(mail.id);
                Create_ScrollObject();
                var reward = $"{MailReward.NameOf(mail.coinKind)} x {MailReward.CountOf(mail.coinKind, mail.amount)}";
                Say(TextId.MailReceived.Format(reward), Theme.Good);
            }
        });

    public bool ExceptHideID(long messageID) => hideMessageID.Contains(messageID);

    public void Create_ScrollObject()
    {
        ClearRows();
        messageList = MessageBundle.Get_MessageData();
        // Entries whose id is not above zero are no real mail and get no row.
        foreach (var mail in messageList.Where(mail => mail.id > 0 && !ExceptHideID(mail.id)))
        {
            AddRow(SObj_MailBox.Template(), new SObj_MailBox.OptionData { parentMail = this, messageData = mail });
        }

        // Any row hides all three notes. Without rows, a successful fetch means an empty box and a
        // failed one shows the offline note, so taking the last mail leads to the empty note.
        Show(scrollList.Count > 0 ? null : listing is { Succeeded: true } ? nObj : offline);
    }

    protected override void OnDisable() => listing = null;

    private void Say(string line, Color color) => (txtStatus.Value, txtStatus.Color) = (line, color);

    private void Show(Node? state)
    {
        // At most one of the three is visible; null hides them all.
        foreach (var node in (Node[])[spinner, nObj, offline])
        {
            node.SetActive(node == state);
        }
    }
}
