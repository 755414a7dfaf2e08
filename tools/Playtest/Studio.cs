using Tapward.Desktop.Rendering;
using Tapward.Desktop.Startup;
using Tapward.Desktop.Windowing;

namespace Tapward.Playtest;

/// <summary>The game's real font and renderer behind a hidden window, on a display of its own if need be.</summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualDisplay? screen;

    /// <param name="on">An X server to use in place of the session's display.</param>
    public Studio(VirtualDisplay? on = null)
    {
        Typeface = Typeface.Load(new Settings([], Environment.GetEnvironmentVariable)[Option.Font]);
        screen = on is null ? VirtualDisplay.StartIfNeeded() : null;
        Display = new Display((on ?? screen)?.Name);
        Renderer = new Renderer(Display.Device, Typeface);
    }

    public Typeface Typeface { get; }

    public Display Display { get; }

    public Renderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Display.Dispose();
        screen?.Dispose();
    }
}
