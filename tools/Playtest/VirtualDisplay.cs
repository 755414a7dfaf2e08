using System.Diagnostics;
using Tapward.Desktop.Startup;

namespace Tapward.Playtest;

/// <summary>An X server of our own, without a screen, on a free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // The shell stops the server once our end of its input closes, so it never outlives us, however we end.
        var script = "Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset 2>/dev/null & "
            + "exec >&-; read -r _; kill $! 2>/dev/null";
        var start = new ProcessStartInfo("sh", ["-c", script])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine()
            ?? throw new StartupException("there is no display, and Xvfb did not start (./test.sh installs it)"));
    }

    public string Name { get; }

    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new() : null;

    public void Dispose()
    {
        server.StandardInput.Close();
        server.WaitForExit();
        server.Dispose();
    }
}
