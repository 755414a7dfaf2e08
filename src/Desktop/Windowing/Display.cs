using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tapward.Desktop.Rendering;
using Tapward.Desktop.Startup;

namespace Tapward.Desktop.Windowing;

/// <summary>
/// The window and its graphics device. MonoGame only creates them: its own loop polls the mouse and so loses
/// short presses, and never runs here.
/// </summary>
public sealed class Display : IDisposable
{
    private const int TitleBarRoom = 64;
    private const int LeastHeight = 320;

    private readonly Microsoft.Xna.Framework.Game game;

    /// <summary>Opens a window that stays hidden until <see cref="Show"/>.</summary>
    /// <param name="x11Display">An X display to use in place of the session's own.</param>
    public Display(string? x11Display = null)
    {
        Connect(x11Display);
        var height = FittingHeight();
        try
        {
            game = new() { IsFixedTimeStep = false, IsMouseVisible = true, InactiveSleepTime = TimeSpan.Zero };
            _ = new GraphicsDeviceManager(game)
            {
                PreferredBackBufferWidth = height * Letterbox.CanvasWidth / Letterbox.CanvasHeight,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.None,
                GraphicsProfile = GraphicsProfile.HiDef,
            };
            game.Window.AllowUserResizing = true;
            game.RunOneFrame();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException($"the display has no working OpenGL driver: {error.Message}");
        }

        game.Window.Title = "Tapward";
        Sdl.SetMinimumSize(Handle, LeastHeight * Letterbox.CanvasWidth / Letterbox.CanvasHeight, LeastHeight);
        Sdl.StopTextInput();
    }

    public GraphicsDevice Device => game.GraphicsDevice;

    /// <summary>Where the canvas lies in the window, in the units of pointer events.</summary>
    public Letterbox PointerBox
    {
        get
        {
            Sdl.GetWindowSize(Handle, out var width, out var height);
            return new Letterbox(width, height);
        }
    }

    private nint Handle => game.Window.Handle;

    public void Show() => Sdl.ShowWindow(Handle);

    /// <summary>Follows a resize, and gives the window's size in pixels.</summary>
    public Letterbox BeginFrame()
    {
        Sdl.GetDrawableSize(Handle, out var width, out var height);
        Device.PresentationParameters.BackBufferWidth = width;
        Device.PresentationParameters.BackBufferHeight = height;
        return new Letterbox(width, height);
    }

    public unsafe void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = Sdl.CreateSurface(
                (nint)pixels, icon.Width, icon.Height, 32, icon.Width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            Sdl.SetIcon(Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }

    public void Dispose() => game.Dispose();

    private static void Connect(string? x11Display)
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        if (x11Display != null)
        {
            Sdl.SetEnvironment("DISPLAY", x11Display, overwrite: 1);
        }

        // Left to itself, SDL falls back to an off-screen driver and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            var wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            Sdl.SetHint("SDL_VIDEODRIVER", wayland ? "x11,wayland" : "x11");
        }

        if (Sdl.Init(Sdl.Video) != 0)
        {
            throw new StartupException($"there is no display to open a window on ({Sdl.Error})");
        }
    }

    private static int FittingHeight()
    {
        if (Sdl.GetUsableBounds(0, out var screen) != 0)
        {
            return Letterbox.CanvasHeight / 2;
        }

        // A multiple of 16 keeps 9 : 16 in whole pixels.
        return Math.Max(LeastHeight, new Letterbox(screen.Width, screen.Height - TitleBarRoom).Height / 16 * 16);
    }
}
