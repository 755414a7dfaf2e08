using static System.FormattableString;

namespace Tapward.Playtest.Pacing;

/// <summary>The stretches of the game that the player is put through.</summary>
public static class Campaign
{
    public const int LastFight = 2500;

    /// <summary>These runs are played in one sitting, on a single day's raid tickets.</summary>
    public const int FirstRuns = 5;

    private static readonly TimeSpan BreakBetweenRuns = TimeSpan.FromHours(12);

    /// <summary>A new game until the own hero may roll back, or an hour has passed.</summary>
    public static Diary PlayOpening(int seed)
    {
        using var game = NewGame(seed);
        var player = new Player(game);
        player.PlayUntil(() => UserBundle.IsShow_RollBack() || player.Diary.Now > 3600);
        return player.Diary;
    }

    public static Diary PlayNewGame(PaceOptions options, Action<string> print)
    {
        using var game = NewGame(options.Seed);
        var player = new Player(game);
        (player.Diary.Print, player.Diary.IsChatty) = (print, options.IsChatty);
        for (var run = 1; ; run++)
        {
            player.PlayUntil(() => player.IsRunOver || player.Diary.Run.Fight >= LastFight);
            player.Diary.EndRun($"run {run}");
            if (run == options.Runs || player.Diary.Run.Fight >= LastFight || !UserBundle.IsShow_RollBack())
            {
                break;
            }

            player.RollBack();
            game.Clock.Advance(run < FirstRuns ? TimeSpan.Zero : BreakBetweenRuns);
        }

        print(Invariant($"in all {Diary.Clock(player.Diary.Now)}; {player.Diary.Tally}"));
        if (options.KeptFolder is { } folder)
        {
            Keep(game, folder);
        }

        return player.Diary;
    }

    /// <summary>Rolls the late save back, spends its coins and plays one whole run, from the first fight on.</summary>
    public static Diary PlayLateSave(PaceOptions options, Action<string> print)
    {
        using var game = GameDriver.InBattle(arrange: LateSave.Arrange, adjustHost: Seeded(options.Seed));
        game.WaitForPack();
        var player = new Player(game);
        player.Diary.RestingPicks.UnionWith(RelicBuyer.PicksWithoutTapping(UserBundle.Get_DevilCoin()));
        player.RollBack();
        (player.Diary.Print, player.Diary.IsChatty) = (print, options.IsChatty);
        player.PlayUntil(() => player.IsRunOver);
        player.Diary.EndRun("the next run");
        return player.Diary;
    }

    private static GameDriver NewGame(int seed)
    {
        var game = new GameDriver(Seeded(seed));
        game.EnterGame(interruptions: true);
        return game;
    }

    private static Func<Host, Host> Seeded(int seed) => host => host with { Random = new Random(seed) };

    private static void Keep(GameDriver game, string folder)
    {
        DeviceMgr.SaveSet_Quit();
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(game.DataDir))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }
    }
}
