/*
 * Lists and claims mail, and creates it for welcome gifts, rank rewards and coupons. Listing first
 * posts what the player is due; PostOnce guards each gift with a row in used_gifts. Mail can be
 * claimed for three days after it was sent. Each operation runs inside one transaction, so a
 * Refusal also takes back the writes made before it.
 */
using Microsoft.Data.Sqlite;

namespace Tapward.LocalServer;

// Mail, and the coupons that arrive as mail.
internal sealed partial class Operations
{
    private const long KeepSeconds = 3 * 24 * 60 * 60;
    private const int CodeLength = 16;

    /// <summary>
    /// Reads by position, so both SELECT statements must keep the order id, text, item, amount,
    /// sent_at.
    /// </summary>
    private static MessageEntry ReadMail(SqliteDataReader row) => new()
    {
        id = row.GetInt64(0),
        msg = row.GetString(1),
        item_code = row.GetInt32(2),
        amount = row.GetInt64(3),
        dt_reg = row.GetInt64(4),
    };

    private object ListMail(Call call)
    {
        // Posted at the first look, so that nothing expires while the player is away.
        PostOnce(call, "welcome", gifts.Welcome.Text.For(call), gifts.Welcome.Rewards);
        PostRankRewards(call);
        var mail = store.Query(
            ReadMail,
            "SELECT id, text, item, amount, sent_at FROM mail "
                + "WHERE user = $1 AND NOT claimed AND sent_at > $2 ORDER BY id",
            call.User, call.Now - KeepSeconds);
        return new { msg_list = mail, reserve_time = KeepSeconds };
    }

    private ReceiveData ClaimMail(Call call)
    {
        var id = call.Number(Constants.REQUEST_FIELD_MESSAGE_RECV_ID, long.MinValue, long.MaxValue);
        var mail = store.Query(
                ReadMail, "SELECT id, text, item, amount, sent_at FROM mail WHERE id = $1 AND user = $2", id, call.User)
            .FirstOrDefault() ?? throw new Refusal(StatusCode.ERROR_MESSAGE_NOT_EXIST);
        // The update is also the test: when it changes no row, the mail was claimed before.
        if (store.Execute("UPDATE mail SET claimed = 1 WHERE id = $1 AND NOT claimed", id) == 0)
        {
            throw new Refusal(StatusCode.ERROR_MESSAGE_ALREADY_REWARDED);
        }

        // A refusal here rolls the claim above back. With Now at 1,000,000 the limit is 740,800,
        // and mail sent at exactly that second has expired, just as in ListMail.
        return mail.dt_reg > call.Now - KeepSeconds
            ? new ReceiveData { msgData = mail }
            : throw new Refusal(StatusCode.ERROR_MESSAGE_ALREADY_REMOVED);
    }

    private CouponRegistResult Redeem(Call call)
    {
        // Lower case is accepted from the player, so the coupon codes in the data file must be in
        // upper case to be found.
        var code = call.Text(Constants.REQUEST_FIELD_COUPON).ToUpperInvariant();
        if (code.Length != CodeLength || !code.All(char.IsAsciiLetterOrDigit))
        {
            throw new Refusal(StatusCode.ERROR_COUPON_FORMAT);
        }

        var coupon = gifts.Coupons.GetValueOrDefault(code) ?? throw new Refusal(StatusCode.ERROR_COUPON_NOT_EXIST);
        return PostOnce(call, "coupon " + code, coupon.Text.For(call), coupon.Rewards)
            ? new CouponRegistResult { coupon_result = new CouponInfo { post_message = coupon.Text.For(call) } }
            : throw new Refusal(StatusCode.ERROR_COUPON_ALREADY_USED);
    }

    /// <summary>Sends one mail for each reward, unless the user has had the gift of this name.</summary>
    private bool PostOnce(Call call, string gift, string text, Gifts.Reward[] rewards)
    {
        // The primary key on user and gift turns a second insert into no change, which tells that
        // the gift was posted before. An empty reward list is recorded as well, though it sends no
        // mail.
        if (store.Execute("INSERT OR IGNORE INTO used_gifts VALUES ($1, $2)", call.User, gift) == 0)
        {
            return false;
        }

        foreach (var reward in rewards)
        {
            store.Execute(
                "INSERT INTO mail (user, text, item, amount, sent_at) VALUES ($1, $2, $3, $4, $5)",
                call.User, text, (int)reward.Item, reward.Count, call.Now);
        }

        return true;
    }
}
