/*
 * Keeps the player's scores and achievement progress in one dictionary, which is read from a JSON
 * file on first use and written back whenever a figure improves. Leaderboard ids and achievement
 * ids share that dictionary, since ReportProgress stores a percentage through ReportScore. The two
 * Show methods build lines from it and open them as a page on the next frame. Trophies also draw
 * on the save's counts, so a trophy can show progress that was not yet reported.
 */
using System.Globalization;
using System.Text.Json;

namespace Tapward.Net.Services;

/// <summary>A profile on this computer, under the device's id. It keeps the best figure reported for each id.</summary>
public sealed class LocalGameServices : IGameServices
{
    public const string RecordsFile = "profile.json";

    public bool IsAuthenticated { get; private set; }

    public string PlayerId => Define.Get_deviceID() ?? "";

    private Dictionary<string, long> Best => field ??= Read();

    /// <summary>
    /// The assignment is also the value passed on, so the flag is already true when the answer
    /// runs.
    /// </summary>
    public void Authenticate(Action<bool> answer) => Later.Run(() => answer(IsAuthenticated = true));

    public void ReportScore(string boardId, long score, Action<bool>? answer = null)
    {
        // An id without a record counts as 0, so zero and negative figures are not stored. After a
        // 7, a 5 or another 7 leaves the file untouched, which keeps repeated reports cheap.
        if (score > Best.GetValueOrDefault(boardId))
        {
            Best[boardId] = score;
            ServiceFile.Write(RecordsFile, JsonSerializer.SerializeToUtf8Bytes(Best));
        }

        if (answer is not null)
        {
            // The answer is true whether or not the score was a new best.
            Later.Run(() => answer(true));
        }
    }

    /// <summary>
    /// The cast drops the fraction: 99.9 is kept as 99 and does not complete a trophy.
    /// </summary>
    public void ReportProgress(string achievementId, double percent) => ReportScore(achievementId, (long)percent);

    public void ShowLeaderboards() => Show(
        TextId.ProfileScores,
        [
            new("Ranking", TextId.StatsBestStage.Text(), Figure(GpgsMgr.StageBoard), IsDone: true),
            new("Rollback", TextId.StatsRollbacks.Text(), Figure(GpgsMgr.RollbackBoard), IsDone: true),
        ]);

    public void ShowAchievements() =>
        Show(TextId.ProfileTrophies, [.. Enum.GetValues<GoogleAchieveKind>().Select(Trophy)]);

    private static Dictionary<string, long> Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, long>>(ServiceFile.Read(RecordsFile)) ?? [];
        }
        catch (JsonException)
        {
            // Missing or damaged: the game reports it all again from the save.
            return [];
        }
    }

    private static string Grouped(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    private string Figure(string boardId) => Grouped(Best.GetValueOrDefault(boardId));

    private Pop_Records.Line Trophy(GoogleAchieveKind kind)
    {
        var (icon, name) = kind switch
        {
            GoogleAchieveKind.MonsterKill => ("Dps", TextId.StatsEnemies),
            GoogleAchieveKind.BossKill => ("Skull", TextId.StatsBosses),
            GoogleAchieveKind.KuroLv => ("TabSkill", TextId.StatsKuroLevels),
            GoogleAchieveKind.RelicLv => ("TabRelic", TextId.TrophyRelicLevels),
            GoogleAchieveKind.Tap => ("Tap", TextId.StatsTaps),
            GoogleAchieveKind.CrewLv => ("TabHero", TextId.StatsCrewLevels),
            GoogleAchieveKind.CrewBless => ("Blessing", TextId.StatsBlessings),
            GoogleAchieveKind.Weapon => ("ShopChest", TextId.TrophyChests),
            _ => ("TabQuest", TextId.StatsQuests),
        };
        // A stored 100 means completed, as that is the percentage GpgsMgr reports at the limit.
        var isDone = Best.GetValueOrDefault(GpgsMgr.Get_GoogleAchieveID(kind)) >= 100;
        var goal = GpgsMgr.Get_GoogleAchieveLimit(kind);
        // A completed trophy shows the full goal even if the save's count is lower, for the two
        // are stored apart. Otherwise the count is held within the goal: 6200 of 5000 reads as
        // 5,000 / 5,000.
        var count = isDone ? goal : Math.Clamp(UserBundle.Get_GoogleAchieveCount(kind), 0, goal);
        return new(icon, name.Text(), $"{Grouped(count)} / {Grouped(goal)}", isDone);
    }

    private void Show(TextId title, List<Pop_Records.Line> lines) => Later.Run(() =>
        Scene.Find<PageManager>(ScenePaths.PageManager)?
            .PageOpen<Pop_Records>(new Pop_Records.OptionData { title = title.Text(), lines = lines }));
}
