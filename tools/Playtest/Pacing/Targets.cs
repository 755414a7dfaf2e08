/*
 * Turns the diaries of played games into findings, each with its target in words, the measured
 * figure and a verdict. The methods read the diaries and change nothing, so they can be called in
 * any order once the play is over. Milestones, wares and minutes come from what the diary
 * recorded. Missing data is made to fail its target where it could otherwise pass, as with a
 * milestone that was never reached or minutes that give no share.
 */
using static System.FormattableString;

namespace Tapward.Playtest.Pacing;

/// <summary>What the tables are tuned to. Times are minutes and seconds of play.</summary>
public static class Targets
{
    /// <summary>
    /// Seconds, the unit of the diary's times.
    /// </summary>
    private const double Minute = 60;
    private const double Hour = 3600;

    /// <summary>
    /// Each milestone is looked up by the name under which the diary files it, which for the raid
    /// is the enum member's name.
    /// </summary>
    public static IEnumerable<Finding> OfOpening(Diary diary) =>
    [
        Between(diary, Diary.FirstBoss, 0, 45),
        Between(diary, Diary.FirstHire, 0, 90),
        Between(diary, Diary.RollbackLevel, 20 * Minute, 45 * Minute),
        Between(diary, $"{RaidType.BossRaid_Easy}", 0, Hour),
    ];

    /// <summary>
    /// Needs at least one run in the diary, as Max throws on an empty list.
    /// </summary>
    public static IEnumerable<Finding> OfRuns(Diary diary)
    {
        var runs = diary.Runs.Take(Campaign.FirstRuns).ToList();
        // Pairs each run with the next. Runs that end at fights 50, 80 and 70 give gains of 30 and
        // -10, and the -10 fails the target.
        var gains = runs.Zip(runs.Skip(1), (before, after) => after.Fight - before.Fight);
        var wall = runs.Max(run => run.LongestWall);
        // A ratio of sums, so a long run weighs more than a short one: 300 s at walls in 1500 s of
        // runs is 0.2, shown as 20 %.
        var stuck = runs.Sum(run => run.SecondsAtWalls) / runs.Sum(run => run.Seconds);
        return
        [
            new(
                "each of five runs gets further",
                string.Join(", ", runs.Select(run => run.Fight)),
                runs.Count == Campaign.FirstRuns && gains.All(fights => fights > 0)),
            new(
                "under a quarter of their time goes on stages of over two minutes",
                Invariant($"{stuck * 100:0} % (the longest that was won: {Diary.Clock(wall)})"),
                stuck < 0.25),
        ];
    }

    public static IEnumerable<Finding> OfPurse(Diary diary)
    {
        // 45 crystals in 5400 s come to 30 an hour, which just meets the target.
        var perHour = diary.CrystalsEarned * Hour / diary.Now;
        // An option change that never happened has no count, and reads as 0.
        var changes = diary.Counts.GetValueOrDefault(Diary.OptionChanges);
        return
        [
            new(
                "play earns 30 crystals an hour or more",
                Invariant($"{perHour:0} ({diary.CrystalsEarned} in all)"),
                perHour >= 30),
            new(
                "play earns the ancient coins for an option change",
                Invariant($"{diary.AncientCoinsEarned} coins, {changes} changes made"),
                changes > 0),
        ];
    }

    /// <summary>
    /// Runs count from 0, so 2 is the third. The late save is judged by the minutes that began in
    /// its diary's last run.
    /// </summary>
    public static IEnumerable<Finding> OfFreeGold(Diary early, Diary late, double fetchSeconds) =>
    [
        OfFreeGold("in the first run", early.Minutes.Where(minute => minute.Run == 0), fetchSeconds),
        OfFreeGold("in the third", early.Minutes.Where(minute => minute.Run == 2), fetchSeconds),
        OfFreeGold("from the late save", late.Minutes.Where(minute => minute.Run == late.Runs.Count - 1), fetchSeconds),
    ];

    /// <summary>Free gold fetched back to back, one fetch in so many seconds, against each minute of play.</summary>
    public static Finding OfFreeGold(string stage, IEnumerable<GoldMinute> minutes, double fetchSeconds)
    {
        // One fetch's gold times the fetches that fit in a minute, over what play earned. A fetch
        // worth 1000 gold every 30 s against 4000 earned gives 0.5. Minutes with shop gold in them
        // would hide what play pays, so they are dropped. A minute that earned nothing divides to
        // infinity and sorts last.
        var shares = minutes.Where(minute => minute.IsPlay && minute.WaveGold > 0)
            .Select(minute => AdmobMgr.ShopGoldWaves * minute.WaveGold * Minute / fetchSeconds / minute.Earned)
            .Order().ToList();
        // The shares rise, so of 20 the median is at index 10 and the worst tenth starts at 18.
        // With no shares at all, infinity makes the finding fail.
        var (median, tenth) = shares.Count > 0
            ? (shares[shares.Count / 2], shares[shares.Count * 9 / 10])
            : (double.PositiveInfinity, double.PositiveInfinity);
        return new Finding(
            $"free gold back to back earns less a minute than play {stage}",
            Invariant($"{median * 100:0} % of it, {tenth * 100:0} % in the worst tenth of minutes")
                + Invariant($"; ahead in {shares.Count(share => share >= 1)} of {shares.Count}"),
            median < 1);
    }

    public static Finding OfLastFight(Diary diary) => new(
        $"fight {Campaign.LastFight} is won from the late save",
        $"the run ends at fight {diary.Run.Fight}",
        diary.Run.Fight >= Campaign.LastFight);

    /// <summary>
    /// A ware is worth buying if the player, free to buy anything else, chose it as the best gain for its price.
    /// Hiring a hero only to reach the next one does not count, nor does a skill that comes with an awakening.
    /// </summary>
    public static IEnumerable<Finding> OfWares(params Diary[] diaries) => Wares.All.Select(kind =>
    {
        // Those that no diary holds as a first buy. One diary is enough to clear a ware.
        var spurned = kind.Names.FindAll(name => !diaries.Any(diary => diary.Firsts.ContainsKey(name)));
        var forResting = spurned.FindAll(name => diaries.Any(diary => diary.RestingPicks.Contains(name)));
        // A ware picked only while resting is listed but does not fail the target; one in neither
        // list does.
        var never = spurned.Except(forResting).ToList();
        return new Finding(
            $"all {kind.Kind} are the best buy at some time",
            $"{kind.Names.Count - spurned.Count} of {kind.Names.Count}"
                + Listed("only for a player who does not tap", forResting) + Listed("never", never),
            never.Count == 0);
    });

    private static string Listed(string title, List<string> names) =>
        names.Count == 0 ? "" : $"; {title}: {string.Join(", ", names)}";

    /// <summary>
    /// Both ends of the window count as met. An earliest time of 0 means no lower limit, and the
    /// text then says "within".
    /// </summary>
    private static Finding Between(Diary diary, string milestone, double earliest, double latest)
    {
        var window = earliest > 0 ? $"between {Diary.Clock(earliest)} and" : "within";
        // A missing milestone leaves the time at 0, which would pass a window that opens at 0, so
        // the verdict asks for isReached first.
        var isReached = diary.Firsts.TryGetValue(milestone, out var time);
        return new Finding(
            $"{milestone} {window} {Diary.Clock(latest)}",
            isReached ? Diary.Clock(time) : "never",
            isReached && time >= earliest && time <= latest);
    }
}
