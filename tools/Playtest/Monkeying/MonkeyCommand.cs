using System.Globalization;

namespace Tapward.Playtest.Monkeying;

/// <summary>The command line of the random rounds and of the long sitting.</summary>
public static class MonkeyCommand
{
    /// <summary>The exit code, or null when the arguments make no sense.</summary>
    public static int? Run(string[] args)
    {
        if (args is ["--short"])
        {
            var isSound = new Rounds(Console.Out).Play(firstSeed: 0, total: 2400, actionsPerRound: 300);
            return isSound & new Endurance(Console.Out, judgesGrowth: false).Play(hours: 0.4) ? 0 : 1;
        }

        var options = new Dictionary<string, int> { ["--seed"] = 0, ["--actions"] = 1_000_000, ["--hours"] = 24 };
        foreach (var pair in args.Chunk(2))
        {
            if (pair is not [var name, var text] || !options.ContainsKey(name)
                || !int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            {
                return null;
            }

            options[name] = value;
        }

        var (seed, actions, hours) = (options["--seed"], options["--actions"], options["--hours"]);
        var passed = actions == 0 || new Rounds(Console.Out).Play(seed, actions);
        passed &= hours == 0 || new Endurance(Console.Out).Play(hours);
        return passed ? 0 : 1;
    }
}
