namespace Tapward.Net;

// Claims are paid here and not by a screen, since the server's yes may come after the screen has closed.
public sealed partial class NetMgr
{
    private readonly Dictionary<long, NetRequest> claimsUnderWay = [];
    private Routine? delivery;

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
            if (!request.Succeeded)
            {
                Tell(TextId.MailTitle, "Warning", TextId.MailClaimFailed.Text(), Explain(request));
                return;
            }

            // Paid first, so that nothing else in the list can stand in its way.
            PayOrOwe(mail);
            Client.GetMessageInfo()?.msg_list?.RemoveAll(entry => entry.id == mail.id);
            RebuildMail();
        });
    }

    /// <summary>The preference that counts the claimed weapons of a grade for which the bag had no room.</summary>
    private static string OwedKey(CoinKind kind) => $"Owed_{kind}";

    private static void RebuildMail()
    {
        if (Client.GetMessageInfo() is { } list)
        {
            MessageBundle.Init_MessageData(list);
        }
    }

    private void PayOrOwe(OptionBase.MessageData mail)
    {
        // The bag had room when the claim left, but may have filled up since.
        if (MailReward.NeedsRoom(mail.coinKind))
        {
            Prefs.SetInt(OwedKey(mail.coinKind), Prefs.GetInt(OwedKey(mail.coinKind)) + 1);
            Tell(TextId.MailTitle, "Bag", TextId.MailWeaponOwed.Text());
            WatchOwedWeapons();
        }
        else
        {
            Pay(mail.coinKind, mail.amount);
        }
    }

    private void Pay(CoinKind kind, long amount)
    {
        MailReward.Credit(kind, amount);
        GameDataManager.instance.SaveAll();
        Connection();
        gUI_User?.SetUI_Coin();
    }

    private void WatchOwedWeapons()
    {
        delivery?.Stop();
        delivery = Run(DeliverOwedWeapons());
    }

    private IEnumerable<Wait> DeliverOwedWeapons()
    {
        foreach (var kind in Enum.GetValues<CoinKind>().Where(MailReward.IsWeapon))
        {
            while (Prefs.GetInt(OwedKey(kind)) is > 0 and var owed)
            {
                // Not behind an open bag, which would show the slot as empty.
                yield return Wait.Until(() => IsFree() && !pageMgr!.Get_IsOpen_Page() && !MailReward.NeedsRoom(kind));
                Pay(kind, 1);
                Prefs.SetInt(OwedKey(kind), owed - 1);
            }
        }
    }
}
