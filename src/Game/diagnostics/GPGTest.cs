/*
 * Drives the game services by hand from buttons, logging each outcome. The service is activated
 * when the component starts, and the leaderboard and achievement buttons open their screens only
 * once Event_Login has signed the player in.
 */
namespace Tapward.Diagnostics;

/// <summary>Button handlers for trying out the game services. No scene of the game carries it.</summary>
public sealed class GPGTest : Component
{
    public Text txtTemp = null!;
    public int temp;

    /// <summary>
    /// The first use picks the platform's service, or a local one if there is none, and keeps it,
    /// so that all handlers share one sign-in state.
    /// </summary>
    private IGameServices Service => field ??= App.Service<IGameServices>() ?? new LocalGameServices();

    /// <summary>
    /// The count rises before it is sent, so from 0 the first press reports 1.
    /// </summary>
    public void Event_Active() => Service.ReportScore(
        GpgsMgr.StageBoard,
        ++temp,
        isTaken => Log.Info($"report_score {(isTaken ? "True" : "false")} leaderboard_Stage {temp}"));

    public void Event_Login()
    {
        Announce("로그인");
        if (Service.IsAuthenticated)
        {
            Log.Info("Already signed in");
            return;
        }

        Service.Authenticate(isSignedIn =>
        {
            Log.Info(isSignedIn ? "Signed in" : "Sign-in failed");
            if (!isSignedIn)
            {
                App.Quit();
            }
        });
    }

    public void Event_LeaderBoard() => Open("리더보드", Service.ShowLeaderboards);

    public void Event_Achieve() => Open("업적", Service.ShowAchievements);

    protected override void OnStart() => Service.Activate(logsDebug: true);

    /// <summary>
    /// An assignment yields its value, so the caption is shown and logged in one step.
    /// </summary>
    private void Announce(string caption) => Log.Info(txtTemp.Value = caption);

    private void Open(string caption, Action show)
    {
        Announce(caption);
        if (Service.IsAuthenticated)
        {
            show();
        }
        else
        {
            Log.Info("Not signed in");
        }
    }
}
