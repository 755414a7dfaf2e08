using System.Diagnostics;

namespace Tapward.Playtest;

/// <summary>The real program as a child process, played from outside with xdotool and watched by its log.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string? display;
    private readonly IReadOnlyDictionary<string, string?> environment;
    private readonly string logPath;
    private readonly int earlierLines;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="display">Null starts it without any display.</param>
    public GameProcess(VirtualDisplay? display, string dataDir, params string[] arguments)
        : this(display, dataDir, new Dictionary<string, string?>(), arguments)
    {
    }

    /// <param name="environment">Variables to set or, when null, to remove, over those the game always gets.</param>
    public GameProcess(
        VirtualDisplay? display, string dataDir, IReadOnlyDictionary<string, string?> environment, string[] arguments)
    {
        this.environment = environment;
        this.display = display?.Name;
        logPath = Path.Combine(dataDir, "tapward.log");
        earlierLines = LogLines.Length;
        var program = Path.Combine(AppContext.BaseDirectory, "Tapward.Desktop.dll");
        // A shell that starts us in the background makes its children ignore Ctrl+C; give the game the
        // default back, as a player's terminal would, so that quitting by signal can be tried anywhere.
        string[] game = [program, "--data-dir", dataDir, .. arguments];
        Process = OperatingSystem.IsLinux()
            ? Start("env", ["--default-signal=INT", "dotnet", .. game])
            : Start("dotnet", game);
        output = Process.StandardOutput.ReadToEndAsync();
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>What this run has logged so far.</summary>
    public string[] LogLines => File.Exists(logPath) ? [.. File.ReadLines(logPath).Skip(earlierLines)] : [];

    /// <summary>The window's id, for xdotool.</summary>
    public string Window => field ??= Xdotool("search", "--onlyvisible", "--pid", Process.Id).Split('\n')[0];

    /// <summary>Waits until that many log lines hold the text, and gives the last of them.</summary>
    public string WaitForLog(string text, int count = 1)
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(25))
        {
            var ended = Process.HasExited;
            var found = Array.FindAll(LogLines, line => line.Contains(text, StringComparison.Ordinal));
            if (found.Length >= count)
            {
                return found[^1];
            }

            if (ended || clock.Elapsed > Patience)
            {
                var story = string.Join('\n', [.. LogLines.TakeLast(20), ended ? errors.Result : ""]);
                throw new TimeoutException($"'{text}' was logged {found.Length} of {count} times:\n{story}");
            }
        }
    }

    public string Xdotool(params object[] arguments) => Run("xdotool", [.. arguments.Select(part => $"{part}")]);

    public void CloseWindow() => CloseButton.Press(display!, nint.Parse(Window));

    /// <param name="name">Such as TERM or INT.</param>
    public void Signal(string name) => Run("sh", ["-c", $"kill -s {name} {Process.Id}"]);

    public (int Code, string Output, string Errors) WaitForExit() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, output.Result, errors.Result)
        : throw new TimeoutException("The game did not end.");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private string Run(string program, string[] arguments)
    {
        using var tool = Start(program, arguments);
        var answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? answer.Trim()
            : throw new InvalidOperationException($"{program} {arguments[0]}: {tool.StandardError.ReadToEnd()}");
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
