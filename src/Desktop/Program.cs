/*
 * Turns the command line into settings, then builds the display, renderer and sound that the
 * engine reaches through its Host. The loop runs on the calling thread until it returns, which a
 * signal asks for through the shared token. What is declared with using is released in reverse
 * order, so the renderer goes before the display whose device it draws with.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tapward.Desktop.Rendering;
using Tapward.Desktop.Sound;
using Tapward.Desktop.Startup;
using Tapward.Desktop.Windowing;
using Tapward.Engine;
using Tapward.LocalServer;

namespace Tapward.Desktop;

/// <summary>Checks that the game can run here, gives the engine its host, and plays.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments.Contains("--help") || arguments.Contains("-h"))
        {
            Console.WriteLine(Settings.Usage);
            return 0;
        }

        try
        {
            Play(new Settings(arguments, Environment.GetEnvironmentVariable));
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"Tapward: {error.Message}");
            return 1;
        }
    }

    private static void Play(Settings settings)
    {
        var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

        var typeface = Typeface.Load(settings[Option.Font]);
        // The lock is taken before the log and the server get the same folder, and is released
        // only after the server is disposed.
        using var folderLock = DataFolder.Lock(settings.DataDir);
        var log = new LogFile(Path.Combine(settings.DataDir, "tapward.log"), TimeProvider.System);
        // With no server named in the settings, one is created in this process and handed to the
        // engine as a service.
        using var server = settings[Option.Server] is null
            ? new GameServer(settings.DataDir, TimeProvider.System, log.Write)
            : null;
        using var display = new Display();
        using var renderer = new Renderer(display.Device, typeface);
        var speaker = Loudspeaker.Open();
        var loop = new GameLoop(display, renderer, speaker)
        {
            PressLog = settings[Option.LogPresses] == "true" ? new() : null,
        };

        GameApp.Start(new Host
        {
            DataDir = settings.DataDir,
            SystemLanguage = (settings[Option.Language] ?? Sdl.Language) == "ko" ? "Korean" : "English",
            Settings = settings.Values,
            Log = log.Write,
            Font = typeface,
            Audio = speaker,
            OpenUrl = OpenBrowser,
            LoadSheets = loop.LoadSheets,
            CaptureScreen = loop.Capture,
            Services = server is null ? [] : [server],
        });
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"Crashed: {crash.ExceptionObject}");
        Log.Info($"Started in {App.SystemLanguage}{(App.Host.Audio is null ? ", without a sound device" : "")}");

        loop.Run(stop.Token);
        Log.Info("Closed");

        // Setting Cancel to true holds back the signal's default action, which would end the
        // process. It is false only for a SIGINT that comes once stop is cancelled.
        void Stop(PosixSignalContext signal)
        {
            // A second Ctrl+C ends a game that hangs.
            signal.Cancel = !stop.IsCancellationRequested || signal.Signal != PosixSignal.SIGINT;
            // This has to follow the check above, or the first Ctrl+C would already count as the
            // second.
            stop.Cancel();
        }
    }

    private static void OpenBrowser(Uri address)
    {
        try
        {
            // Start may return null when no new process began. Dispose frees only the handle, so
            // the browser stays open.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser opened {address}: {error.Message}");
        }
    }
}
