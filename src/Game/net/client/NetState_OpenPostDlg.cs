namespace Brivel.Network;

/// <summary>Notes that the mail list has arrived.</summary>
public sealed class NetState_OpenPostDlg : NetState
{
    public override void ActionLogic() => Log.Info("[NetManager] The mail list is ready.");
}
