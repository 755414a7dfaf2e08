namespace Brivel.Network;

/// <summary>Asks for the mail list.</summary>
public sealed class NetState_MessageList : NetState
{
    public override void ActionLogic() => NetManager.Instance.RequestMessageList();
}
