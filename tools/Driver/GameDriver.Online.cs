using Tapward.LocalServer;

namespace Tapward.Driver;

// Playing against the real local server. Without it, every request simply fails.
public sealed partial class GameDriver
{
    /// <summary>
    /// Pass this as <c>adjustHost</c>. The server keeps the driver's clock and data folder and outlives restarts, and
    /// each step waits for its answer, so that a run takes the same frames every time.
    /// </summary>
    public static Func<Host, Host> WithLocalServer()
    {
        GameServer? server = null;
        return host =>
            host with { Services = [.. host.Services, server ??= new GameServer(host.DataDir, host.Clock, host.Log)] };
    }

    /// <summary>Steps until every request has been reported, and once more for whoever polls.</summary>
    public void WaitForServer()
    {
        WaitUntil(() => NetManager.Instance.IsIdle);
        Step();
    }

    public void OpenMail() => ClickOnHud("Bt_Event_Page_Mail");

    /// <summary>Opens the season's notice and waits for its three requests.</summary>
    public void OpenSeason()
    {
        ClickOnHud("Bt_Event_Ranking");
        WaitUntil(() => Get<TimeAttackNotice>().sStep == TimeAttackNotice.ServerStep.None);
    }

    protected override void BeforeStep()
    {
        if (App.Service<GameServer>() is { } server)
        {
            Task?[] pending = [server.Address, NetManager.ms_instance?.Exchange, LogWriter.Instance?.Exchange];
            Task.WaitAll([.. pending.OfType<Task>()]);
        }
    }
}
