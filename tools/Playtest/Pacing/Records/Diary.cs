/*
 * Keeps the record of a playthrough: runs, minutes of gold, first times and counts. Hands calls
 * Watch after each beat, which moves the clock and compares the game's balances and fight number
 * with those last seen. The helpers add their own events through Count, Reached and Bought. The
 * last entry of the run list is the current one, so EndRun has to come before BeginRun adds the
 * next.
 */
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
    /// <summary>
    /// Starts with one run and is never emptied, so Run always has an entry to return.
    /// </summary>
    private readonly List<RunRecord> runs = [new(0)];
    private readonly List<GoldMinute> minutes = [];
    private double fight;
    /// <summary>
    /// The last balances seen, taken at the start so that opening money does not count as earned.
    /// </summary>
    private double crystals = UserBundle.Get_CrystalCoin();
    private double ancientCoins = UserBundle.Get_AncientCoin();
    private double gold = UserBundle.Get_GoldCoin();

    /// <summary>Takes a line about each run, and with <see cref="IsChatty"/> about every step forward.</summary>
    public Action<string> Print { get; set; } = _ => { };

    public bool IsChatty { get; set; }

    /// <summary>
    /// Changes only in Watch, so everything noted between two beats bears the same time.
    /// </summary>
    public double Now { get; private set; }

    public IReadOnlyList<RunRecord> Runs => runs;

    public RunRecord Run => runs[^1];

    /// <summary>When each milestone was first reached and each ware first bought.</summary>
    public Dictionary<string, double> Firsts { get; } = [];

    /// <summary>What would have been bought instead by a player who does not tap.</summary>
    public HashSet<string> RestingPicks { get; } = [];

    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>The gold of each minute of play, in order.</summary>
    public IReadOnlyList<GoldMinute> Minutes => minutes;

    /// <summary>
    /// Sums the rises alone; spending does not lower it.
    /// </summary>
    public double CrystalsEarned { get; private set; }

    public double AncientCoinsEarned { get; private set; }

    public string Tally => string.Join(", ", Counts.Select(count => $"{count.Value} {count.Key}"));

    /// <summary>
    /// Whole seconds, rounded down: 125.9 gives 2:05.
    /// </summary>
    public static string Clock(double seconds) => Invariant($"{(int)seconds / 60}:{(int)seconds % 60:00}");

    public void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;

    public void Reached(string milestone)
    {
        // Only the first time is kept; later calls with the same name change and print nothing.
        if (Firsts.TryAdd(milestone, Now))
        {
            Chat(milestone);
        }
    }

    public void Bought(string ware) => Reached(ware);

    /// <summary>Leaves the minutes since then out of the gold of play, because the shop paid gold in them.</summary>
    public void PaidByShop(double since)
    {
        // Whole minutes are left out: from second 50 to second 130, minutes 0, 1 and 2 are all
        // marked.
        for (var minute = (int)(since / 60); minute <= (int)(Now / 60); minute++)
        {
            MinuteAt(minute * 60).IsPlay = false;
        }
    }

    public void BeginRun()
    {
        runs.Add(new RunRecord(Now));
        // Without this, the fall back to the first fights would count as a lost boss.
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
        // The time is set first, because the steps below enter it in their records.
        Now = Time.Unscaled - start;
        CrystalsEarned += Rise(ref crystals, UserBundle.Get_CrystalCoin());
        AncientCoinsEarned += Rise(ref ancientCoins, UserBundle.Get_AncientCoin());
        var minute = MinuteAt(Now);
        minute.Earned += Rise(ref gold, UserBundle.Get_GoldCoin());
        // Wave coins and fight numbers are read only in the normal field, so a raid does not
        // disturb them.
        if (ScenePaths.IsIn(SceneLevel.InGame))
        {
            minute.Sample(InfoJ.Get_WaveCoin());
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
        // A balance going 100, 70, 90 gives 0 and then 20. Gains and spending within one beat
        // cancel out, and only the net rise is seen.
        var rise = Math.Max(0, balance - seen);
        seen = balance;
        return rise;
    }

    private GoldMinute MinuteAt(double seconds)
    {
        // Fills any minutes skipped since the last call, so that the index equals the minute. Each
        // new entry takes the number of the run current at that moment.
        while (minutes.Count <= (int)(seconds / 60))
        {
            minutes.Add(new GoldMinute(runs.Count - 1));
        }

        return minutes[(int)(seconds / 60)];
    }

    private void WatchFights()
    {
        var before = fight;
        fight = GameMgr.CurrentFight;
        // Losing a boss throws the player back several fights: from 10 to 7 counts as a loss, from
        // 10 to 8 does not.
        Run.Losses += fight < before - 2 ? 1 : 0;
        // Compares with the run's own mark, so fights repeated after a loss are not won twice. The
        // loop relies on Run.Won to raise Run.Fight, and can credit several stages in one beat.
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
