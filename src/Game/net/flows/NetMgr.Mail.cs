namespace Tapward.Net;

// Claims are paid here and not by a screen, since the server's yes may come after the screen has closed.
public sealed partial class NetMgr
{
    private readonly Dictionary<long, NetRequest> claimsUnderWay = [];

    /// <summary>Pays the mail once the server has given it up. A second call meanwhile joins the first.</summary>
    public NetRequest NetServer_MessageReceive(OptionBase.MessageData mail)
    {
        if (claimsUnderWay.TryGetValue(mail.id, out var claim))
        {
            return claim;
        }

        return claimsUnderWay[mail.id] = Client.RequestMessageReceive(mail.id).Then(request =>
        {
            claimsUnderWay.Remove(mail.id);
            if (request.Succeeded)
            {
                Client.GetMessageInfo()?.msg_list?.RemoveAll(entry => entry.id == mail.id);
                MessageBundle.Get_MessageData().RemoveAll(entry => entry.id == mail.id);
                Run(Pay(mail));
            }
            else
            {
                Tell(TextId.MailTitle, "Warning", TextId.MailClaimFailed.Text(), Explain(request));
            }
        });
    }

    private IEnumerable<Wait> Pay(OptionBase.MessageData mail)
    {
        // The bag had room when the claim left, but may have filled up since.
        while (MailReward.NeedsRoom(mail.coinKind))
        {
            yield return Wait.NextFrame;
        }

        MailReward.Credit(mail.coinKind, mail.amount);
        GameDataManager.instance.SaveAll();
        Connection();
        gUI_User?.SetUI_Coin();
    }
}
