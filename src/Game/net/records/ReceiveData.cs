namespace Brivel.Network;

/// <summary>The mail just claimed.</summary>
public sealed class ReceiveData
{
    public MessageEntry? msgData;
}
