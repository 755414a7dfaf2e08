/*
 * Wraps the mail list so that a null list counts zero and every index throws.
 */
namespace Brivel.Network;

/// <summary>The player's mail box.</summary>
public sealed class MessageInfo
{
    [Needed]
    public List<MessageEntry>? msg_list = [];
    public long reserve_time;

    public int Count => msg_list?.Count ?? 0;

    public MessageEntry this[int index] => (msg_list ?? [])[index];
}
