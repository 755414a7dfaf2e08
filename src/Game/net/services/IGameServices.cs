namespace Tapward.Net.Services;

/// <summary>Knows the player and keeps achievements and best scores. It answers on the main thread.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    string PlayerId { get; }

    void Activate(bool logsDebug) { }

    void Authenticate(Action<bool> answer);

    void ReportScore(string boardId, long score, Action<bool>? answer = null);

    void ReportProgress(string achievementId, double percent);

    void ShowLeaderboards();

    void ShowAchievements();
}
