using static System.FormattableString;

namespace Tapward.Playtest.Pacing;

/// <summary>What happened when. Times are seconds of play since the first fight.</summary>
public sealed class Diary(GameDriver game)
{
    public const string FirstBoss = "first boss";
    public const string FirstHire = "first hire";
    public const string RollbackLevel = "level 200";
    public const string OptionChanges = "option changes";

    private readonly double start = Time.Unscaled;
    private readonly List<RunRecord> runs = [new(0)];
    private double fight;
    private double crystals = UserBundle.Get_CrystalCoin();
    private double ancientCoins = UserBundle.Get_AncientCoin();

    /// <summary>Takes a line about each run, and with <see cref="IsChatty"/> about every step forward.</summary>
    public Action<string> Print { get; set; } = _ => { };

    public bool IsChatty { get; set; }

    public double Now { get; private set; }

    public IReadOnlyList<RunRecord> Runs => runs;

    public RunRecord Run => runs[^1];

    /// <summary>When each milestone was first reached and each ware first bought.</summary>
    public Dictionary<string, double> Firsts { get; } = [];

    /// <summary>What would have been bought instead by a player who does not tap.</summary>
    public HashSet<string> RestingPicks { get; } = [];

    public Dictionary<string, int> Counts { get; } = [];

    public double CrystalsEarned { get; private set; }

    public double AncientCoinsEarned { get; private set; }

    public string Tally => string.Join(", ", Counts.Select(count => $"{count.Value} {count.Key}"));

    public static string Clock(double seconds) => Invariant($"{(int)seconds / 60}:{(int)seconds % 60:00}");

    public void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;

    public void Reached(string milestone)
    {
        if (Firsts.TryAdd(milestone, Now))
        {
            Chat(milestone);
        }
    }

    public void Bought(string ware) => Reached(ware);

    public void BeginRun()
    {
        runs.Add(new RunRecord(Now));
        fight = 0;
    }

    public void EndRun(string title)
    {
        Run.End(Now);
        var party = Invariant($"level {game.Roster[0].lv}, {game.Roster.Count - 1} heroes");
        var pay = Invariant($"{Run.Losses} bosses lost, worth {RelicBuyer.RollbackPay} devil coins");
        Print($"{title}: fight {Run.Fight} in {Clock(Run.Seconds)}, {party}, {pay}");
    }

    /// <summary>Called after every press.</summary>
    public void Watch()
    {
        Now = Time.Unscaled - start;
        CrystalsEarned += Rise(ref crystals, UserBundle.Get_CrystalCoin());
        AncientCoinsEarned += Rise(ref ancientCoins, UserBundle.Get_AncientCoin());
        if (ScenePaths.IsIn(SceneLevel.InGame))
        {
            WatchFights();
        }

        if (game.Roster.Count > 1)
        {
            Reached(FirstHire);
        }

        if (UserBundle.IsShow_RollBack())
        {
            Reached(RollbackLevel);
        }
    }

    private static double Rise(ref double seen, double balance)
    {
        var rise = Math.Max(0, balance - seen);
        seen = balance;
        return rise;
    }

    private void WatchFights()
    {
        var before = fight;
        fight = GameMgr.CurrentFight;
        Run.Losses += fight < before - 2 ? 1 : 0;
        while (fight > Run.Fight + UserBundle.fightsPerStage)
        {
            Run.Won(Now);
            Reached(FirstBoss);
            if (Run.Fight % 50 == 0)
            {
                Chat(Invariant($"tap {HeroBundle.Get_TouchDamage():0.0e0}, crew {HeroBundle.Get_CrewDPS():0.0e0}"));
            }
        }
    }

    private void Chat(string news)
    {
        if (IsChatty)
        {
            Print(Invariant($"  {Clock(Now),7}  fight {Run.Fight,4}  level {game.Roster[0].lv,3}  {news}"));
        }
    }
}
