/*
 * Runs the two campaigns, times the free gold, then turns the diaries into findings and prints
 * them. The exit code is 0 when every finding is met, 1 when any is not, and 2 when nothing was
 * played because the folder to keep the save in already holds files.
 */
using static System.FormattableString;

namespace Tapward.Playtest.Pacing;

/// <summary>Plays a new game and a late save, prints the figures and holds them against the balance targets.</summary>
public static class PaceCommand
{
    public static int Run(PaceOptions options)
    {
        // Checked before the play starts, since the save is copied only once the new game is over.
        // An existing but empty folder is accepted.
        if (options.KeptFolder is { } folder && Directory.Exists(folder) && Directory.GetFiles(folder).Length > 0)
        {
            Console.Error.WriteLine($"{folder} is not empty, and may hold somebody's save.");
            return 2;
        }

        Console.WriteLine($"A new game, seed {options.Seed}");
        var early = Campaign.PlayNewGame(options, Console.WriteLine);
        Console.WriteLine($"\nA late save: {LateSave.Description}");
        var late = Campaign.PlayLateSave(options, Console.WriteLine);
        var fetch = FreeGoldFetch.Seconds();
        Console.WriteLine(Invariant($"\nFree gold back to back: one fetch in {fetch:0.0} s"));
        Console.WriteLine();

        List<Finding> findings =
        [
            .. Targets.OfOpening(early), .. Targets.OfRuns(early), .. Targets.OfPurse(early),
            Targets.OfLastFight(late), .. Targets.OfFreeGold(early, late, fetch), .. Targets.OfWares(early, late),
        ];
        findings.ForEach(Console.WriteLine);
        return findings.TrueForAll(finding => finding.IsMet) ? 0 : 1;
    }
}
