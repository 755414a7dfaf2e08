/*
 * Rebuilds the mail list from each server reply and looks messages up by id. A reply without a
 * list leaves one placeholder with id -1, while an empty list leaves no entry.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The mail box as the server last sent it.</summary>
public sealed class MessageBundle : OptionBase
{
    public const long keepSeconds = 3 * 24 * 60 * 60;

    private static readonly List<MessageData> messageList = [];

    public static void Init_MessageData(MessageInfo reply)
    {
        Reset();
        if (reply.msg_list is null)
        {
            messageList.Add(Reset_MessageData());
            return;
        }

        // dt_expireDateTime is the time left when the reply was read, not a date, and it does not
        // count down here.
        messageList.AddRange(reply.msg_list.Select(entry => new MessageData
        {
            id = entry.id,
            msg = entry.msg ?? "",
            coinKind = (CoinKind)entry.item_code,
            amount = entry.amount,
            dt_expireDateTime = entry.GetExpireDateTime(keepSeconds) - Clock.Now,
        }));
    }

    public static void Reset() => messageList.Clear();

    /// <summary>A placeholder; the mail box shows only ids above 0.</summary>
    public static MessageData Reset_MessageData() => new() { id = -1, msg = "메시지 가 없습니다.", amount = -1 };

    public static List<MessageData> Get_MessageData() => messageList;

    /// <summary>
    /// An unknown id yields the first message, or the placeholder when there is none, but not null.
    /// </summary>
    public static MessageData Get_MessageData(int id) =>
        messageList.Find(message => message.id == id)
        ?? Miss("Message Idx Table Error", messageList.FirstOrDefault() ?? Reset_MessageData());
}
