using System.Diagnostics;

namespace Tapward.Playtest.Crashing;

/// <summary>A child process that plays without a window, flat out, and says what it has saved and been told.</summary>
public sealed class Victim : IDisposable
{
    public const string Command = "crash-victim";

    private const string Saved = "saved";
    private const string Warned = "warned";

    private readonly Process process;

    public Victim(string dataDir)
    {
        // File permissions do not bind the superuser until that privilege is given up.
        string[] command =
        [
            .. Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override"] : Array.Empty<string>(),
            "dotnet", typeof(Victim).Assembly.Location, Command, dataDir,
        ];
        process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }

    /// <summary>The last save that the child has finished, as far as its lines have been read.</summary>
    public (long Time, double Levels) LastSave { get; private set; }

    public bool WasWarned { get; private set; }

    public static double LevelsIn(UserSaveData save) => save._heroHireSaveData.Sum(hero => hero.heroLv);

    /// <summary>The child's side. It plays until it is killed, or its parent has gone.</summary>
    public static int Play(string dataDir)
    {
        var parentGone = Task.Run(Console.In.ReadToEnd);
        using var game = new GameDriver(host => host with { DataDir = dataDir });
        Directory.Delete(game.DataDir);
        game.AllowError("Save Failed");
        game.EnterGame();
        var save = GameDataManager.instance.userSaveData;
        for (var turn = 0; !parentGone.IsCompleted; turn++)
        {
            if (game.IsShown(nameof(Pop_Message)))
            {
                var isWarning = game.TextOf(nameof(Pop_Message)).Contains(TextId.SaveNoticeTitle.Text());
                Console.WriteLine(isWarning ? Warned : "");
                game.Click("Pop_Message/Ok");
            }

            Act(game, turn);
            if (!game.Logged("Save Failed"))
            {
                Console.WriteLine(FormattableString.Invariant($"{Saved} {save.saveTime} {LevelsIn(save)}"));
            }
        }

        Directory.CreateDirectory(game.DataDir);
        return 0;
    }

    /// <summary>Reads the child's next line, and answers whether there was one.</summary>
    public bool Listen()
    {
        var line = process.StandardOutput.ReadLine();
        WasWarned |= line == Warned;
        if (line?.Split(' ') is [Saved, var time, var levels])
        {
            LastSave = (long.Parse(time), double.Parse(levels));
        }

        return line is not null;
    }

    /// <summary>Kills the child without warning, and answers whether it was still playing.</summary>
    public bool Kill()
    {
        var wasPlaying = !process.HasExited;
        process.Kill();
        while (Listen())
        {
        }

        process.WaitForExit();
        return wasPlaying;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static void Act(GameDriver game, int turn)
    {
        if (!game.Pages.Get_IsOpen_BotPop() && game.CanClick("Tab_Skill"))
        {
            game.Click("Tab_Skill");
        }
        else if (turn % 20 == 1 && game.CanClick(nameof(RecheckEvent.Bt_Skill_LevelUp_1)))
        {
            game.Click(nameof(RecheckEvent.Bt_Skill_LevelUp_1));
        }
        else
        {
            game.TapField();
        }
    }
}
