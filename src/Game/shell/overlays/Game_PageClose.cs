namespace Tapward.Shell.Overlays;

/// <summary>Closes whatever template carries it, some seconds after each showing.</summary>
public sealed class Game_PageClose : SelfClosing
{
    protected override void OnEnable() => Restart(Dalay_ToastCo(closeTime));
}
