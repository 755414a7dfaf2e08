/*
 * Picks a command by the shape of the argument list and returns its result as the exit code.
 * Arguments that fit no pattern, or options that a command turns down with null, end in a usage
 * text and code 2. A StartupException from any command is reported the same way, without a stack
 * trace.
 */
using Tapward.Desktop.Startup;
using Tapward.Playtest.Benching;
using Tapward.Playtest.Crashing;
using Tapward.Playtest.Monkeying;
using Tapward.Playtest.Pacing;
using Tapward.Playtest.Touring;

// Victim.Command is accepted below but not listed here.
const string Usage = """
    Plays the game by script. Each command exits non-zero when it falls short.

      tour DIR [FILTER...]   draw every screen (or those whose name holds a filter) into DIR, in both languages
      bench [--short]        measure speed and memory against their aims (Linux; the short form judges no speed)
      crash [--short]        kill a playing game 200 times, then break its disk, and check the save (Linux)
      monkey [--short | --seed N --actions N --hours N]
                             a million random actions, then 24 simulated hours in one sitting; 0 skips either
      pace [OPTION...]       play a new game and a late save as a sensible player would, and check the balance
    """;

try
{
    // The Linux condition covers both forms of its line, so elsewhere bench and crash fall through
    // to the usage text. Their patterns admit one or two arguments, so a length above 1 means
    // --short.
    return args switch
    {
        ["tour", var folder, .. var filters] => TourCommand.Run(folder, filters),
        ["bench"] or ["bench", "--short"] when OperatingSystem.IsLinux() => BenchCommand.Run(isShort: args.Length > 1),
        ["crash"] or ["crash", "--short"] when OperatingSystem.IsLinux() => CrashCommand.Run(isShort: args.Length > 1),
        [Victim.Command, var dataDir] => Victim.Play(dataDir),
        ["monkey", .. var options] => MonkeyCommand.Run(options) ?? Refuse(Usage),
        ["pace", .. var options] => PaceOptions.Parse(options) is { } pace
            ? PaceCommand.Run(pace)
            : Refuse(PaceOptions.Usage),
        _ => Refuse(Usage),
    };
}
catch (StartupException error)
{
    return Refuse($"Playtest: {error.Message}");
}

// Writes to the error stream, which keeps the standard output for results. The 2 differs from the
// 1 that a Scorecard gives for a missed aim.
static int Refuse(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
