using Tapward.Desktop.Rendering;
using Tapward.Desktop.Startup;
using Tapward.Desktop.Windowing;

namespace Tapward.Playtest;

/// <summary>The game's real font and renderer behind a hidden window, on a display of its own if need be.</summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualDisplay? screen;

    public Studio()
    {
        Typeface = Typeface.Load(new Settings([], Environment.GetEnvironmentVariable)[Option.Font]);
        screen = VirtualDisplay.StartIfNeeded();
        Display = new Display(screen?.Name);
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
