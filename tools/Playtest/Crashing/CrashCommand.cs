/*
 * Tests that a save outlives sudden death and a failing disk. The static Run makes one late save,
 * copies it to a folder per lane and hands the folders to the instance Run. There each lane
 * starts, kills and checks one Victim after another on its own folder, so every life continues
 * from what the last one left. Once all lanes have ended, two of the folders serve again for the
 * full and the read-only disk. The scorecard's exit code is the result.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Tapward.Playtest.Benching;

namespace Tapward.Playtest.Crashing;

/// <summary>Kills a playing game over and over, then breaks its disk, and looks at what is left of the save.</summary>
[SupportedOSPlatform("linux")]
public sealed class CrashCommand
{
    private const int Lanes = 4;
    private const int LongestLifeMilliseconds = 400;
    private const int PatientLines = 2000;
    private const string SaveFile = UserSaveData.FileName + ".bytes";

    // The engine's state is static, so the lanes take turns to load a save.
    private readonly Lock engine = new();
    /// <summary>
    /// Changed only under the engine lock, and read once the lanes have ended.
    /// </summary>
    private int whole, midWrite;

    public static int Run(bool isShort)
    {
        var scratch = Directory.CreateTempSubdirectory("tapward-");
        try
        {
            string[] folders;
            using (var game = GameDriver.InBattle(gold: 1e100, BusyBattle.ArrangeLateSave))
            {
                folders = [.. Enumerable.Range(0, Lanes).Select(lane => game.CopyTo($"{scratch.FullName}/{lane}"))];
            }

            // Both counts divide evenly by the lanes, 2 or 50 kills each; a remainder would be
            // dropped and the wanted total never reached.
            return new CrashCommand().Run(folders, kills: isShort ? 8 : 200);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    // Every write to this device fails as on a full disk. The folder is locked, or the game's clearing up after the
    // first failed write would take the device away.
    private static void SetFull(string folder, bool isFull)
    {
        // Deleting or linking a file needs write permission on its folder, so the lock comes off
        // first, even when the disk is to be filled again.
        SetLocked(folder, false);
        foreach (var temporary in new[] { $"{folder}/{SaveFile}.tmp", $"{folder}/{SaveFile}.backup.tmp" })
        {
            File.Delete(temporary);
            if (isFull)
            {
                File.CreateSymbolicLink(temporary, "/dev/full");
            }
        }

        SetLocked(folder, isFull);
    }

    private static void SetLocked(string path, bool isLocked)
    {
        var mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, isLocked ? mode & ~UnixFileMode.UserWrite : mode | UnixFileMode.UserWrite);
    }

    private static void SetReadOnly(string folder, bool isReadOnly)
    {
        foreach (var path in Directory.GetFiles(folder).Append(folder))
        {
            SetLocked(path, isReadOnly);
        }
    }

    private static bool GivesNoticeAndKeepsTheSave(string folder, Action<string, bool> setBroken)
    {
        var before = SaveAndBackup();
        setBroken(folder, true);
        try
        {
            using var victim = new Victim(folder);
            // Ends at the first warning, at the end of the child's output or after 2000 lines, so
            // a child that never warns cannot hang the run.
            for (var lines = 0; lines < PatientLines && !victim.WasWarned && victim.Listen(); lines++)
            {
            }

            // Kill comes first because it also reads the lines still waiting, which may hold the
            // warning, and because the files must be still before they are compared.
            return victim.Kill() && victim.WasWarned && SaveAndBackup().SequenceEqual(before);
        }
        finally
        {
            // Also runs after a failure, since files in a locked folder could not be deleted with
            // the scratch directory.
            setBroken(folder, false);
        }

        byte[] SaveAndBackup() =>
            [.. File.ReadAllBytes($"{folder}/{SaveFile}"), .. File.ReadAllBytes($"{folder}/{SaveFile}.backup")];
    }

    private int Run(string[] folders, int kills)
    {
        var (card, clock) = (new Scorecard(), Stopwatch.StartNew());
        Task.WaitAll(folders.Select(folder => Task.Factory.StartNew(
            () => KillRepeatedly(folder, kills / Lanes), TaskCreationOptions.LongRunning)));
        card.AtLeast("Kills after which the latest save loaded whole, no backup", whole, kills);
        card.Note("  kills in the middle of a write", midWrite, "");
        card.Holds("Full disk: a notice, save unharmed", GivesNoticeAndKeepsTheSave(folders[0], SetFull));
        card.Holds("Read-only disk: a notice, save unharmed", GivesNoticeAndKeepsTheSave(folders[1], SetReadOnly));
        card.Note("Took", clock.Elapsed.TotalSeconds, "s");
        return card.ExitCode;
    }

    private void KillRepeatedly(string folder, int kills)
    {
        for (var kill = 0; kill < kills; kill++)
        {
            using var victim = new Victim(folder);
            // Blocks until the child's first line, so that the random wait of 0 to 399 ms starts
            // in play and not during startup.
            victim.Listen();
            Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
            var wasPlaying = victim.Kill();
            lock (engine)
            {
                var save = StoredGame.Read(folder);
                // The child may die after finishing a save but before printing it, so the file may
                // be newer than the last line read, but not older.
                var isLatest = save.saveTime >= victim.LastSave.Time && Victim.LevelsIn(save) >= victim.LastSave.Levels;
                if (wasPlaying && !victim.WasWarned && save is { IsLoaded: true, Notices.Count: 0 } && isLatest)
                {
                    whole++;
                }
                else
                {
                    var notices = string.Join(' ', save.Notices);
                    Console.WriteLine($"Playing: {wasPlaying}, loaded: {save.IsLoaded}, latest: {isLatest} {notices}");
                }

                // A temporary file left behind shows that the kill cut a write short.
                midWrite += Directory.GetFiles(folder, "*.tmp").Length > 0 ? 1 : 0;
            }
        }
    }
}
