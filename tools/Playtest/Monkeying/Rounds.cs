using System.Diagnostics;

namespace Tapward.Playtest.Monkeying;

/// <summary>Sets the monkey on one fresh game after another. A round depends on its seed alone.</summary>
public sealed class Rounds(TextWriter output)
{
    public const int ActionsPerRound = 2000;

    private readonly SortedDictionary<string, long> tally = [];
    private readonly HashSet<string> seen = [];
    private readonly Dictionary<string, int> faults = [];
    private long actions;
    private long frames;

    /// <summary>Prints a fault with the way that led to it.</summary>
    public static void Report(TextWriter output, Setup setup, Exception fault, Monkey? monkey)
    {
        output.WriteLine($"FAULT in {setup}\n{(fault is Fault ? fault.Message : fault)}");
        output.WriteLine(string.Join('\n', monkey?.Trail ?? []));
    }

    /// <summary>Answers whether every round went without a fault.</summary>
    public bool Play(int firstSeed, long total, int actionsPerRound = ActionsPerRound)
    {
        var watch = Stopwatch.StartNew();
        var rounds = (int)Math.Ceiling((double)total / actionsPerRound);
        for (var round = 0; round < rounds; round++)
        {
            Play(new Setup(firstSeed + round), actionsPerRound);
        }

        var unseen = Resources.LoadAll(PageBundle.path).Select(page => page.Name)
            .Concat(Enum.GetNames<SceneLevel>()).Except(seen).Order();
        output.WriteLine($"{actions:N0} actions in {rounds} rounds from seed {firstSeed}: "
            + $"{frames / 3600.0 / App.StepsPerSecond:0.0} h of play in {watch.Elapsed.TotalSeconds:0} s");
        output.WriteLine("  " + string.Join(", ", tally.Select(kind => $"{kind.Value:N0} {kind.Key}")));
        output.WriteLine($"  {seen.Count(name => name != "")} pages and scenes opened");
        output.WriteLine($"  never opened: {string.Join(", ", unseen.DefaultIfEmpty("none"))}");
        output.WriteLine($"  {faults.Values.Sum()} rounds ended in a fault");
        foreach (var (fault, count) in faults)
        {
            output.WriteLine($"    {count} x {fault}");
        }

        return faults.Count == 0;
    }

    private void Play(Setup setup, int count)
    {
        Monkey? monkey = null;
        try
        {
            using var game = setup.Start();
            monkey = new Monkey(game, setup.Seed);
            while (monkey.Actions < count)
            {
                monkey.Act();
            }

            monkey.Resume();
        }
        catch (Exception fault)
        {
            var headline = fault.Message.Split('\n')[0];
            faults[headline] = faults.GetValueOrDefault(headline) + 1;
            if (faults[headline] == 1)
            {
                Report(output, setup, fault, monkey);
                output.WriteLine($"Again: monkey --seed {setup.Seed} --actions {ActionsPerRound} --hours 0\n");
            }
        }

        if (monkey is not null)
        {
            (actions, frames) = (actions + monkey.Actions, frames + monkey.Frames);
            seen.UnionWith(monkey.Referee.Seen);
            foreach (var (kind, times) in monkey.Tally)
            {
                tally[kind] = tally.GetValueOrDefault(kind) + times;
            }
        }
    }
}
