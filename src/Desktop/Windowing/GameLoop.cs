using System.Diagnostics;
using Tapward.Desktop.Rendering;
using Tapward.Desktop.Sound;
using Tapward.Desktop.Startup;
using Tapward.Engine;
using Tapward.Engine.Drawing;

namespace Tapward.Desktop.Windowing;

/// <summary>Reads events, steps the engine 60 times a second and draws, until the game quits.</summary>
internal sealed class GameLoop(Display display, Renderer renderer, Loudspeaker? speaker)
{
    // Some desktops let a covered window draw only once a second, and the game has to keep up behind it.
    private const int MostStepsInFront = 15;
    private const int MostStepsBehind = 90;

    // The fewer times a game in the background wakes, the less it costs.
    private const double UnfocusedRest = StepTimer.Step;
    private const double MinimisedRest = 0.15;

    private readonly EventPump events = new(display);
    private readonly StepTimer timer = new();
    private readonly DrawList list = new();
    private bool isShown;
    private bool hasDrawn;
    private long drawnFrame;
    private Task<Bitmap>? icon;

    public PressLog? PressLog { get; init; }

    private bool IsPictureDue =>
        (Time.Frame - drawnFrame) * (App.TargetFrameRate ?? App.StepsPerSecond) >= App.StepsPerSecond;

    /// <param name="stop">Quits like the close button; it may come from any thread.</param>
    public void Run(CancellationToken stop)
    {
        try
        {
            Play(stop);
        }
        finally
        {
            // Even when the graphics driver fails, the game gets to save.
            App.Shutdown();
        }
    }

    /// <summary>Has sheets decoded for the window, and tells whether all of them are in.</summary>
    public bool LoadSheets(IReadOnlyCollection<string> sheets) => renderer.Load(sheets, display.BeginFrame());

    /// <summary>Saves the screen at the window's size, but never smaller than the canvas.</summary>
    public void Capture(string path)
    {
        var box = display.BeginFrame();
        box = box.Scale > 1 ? box : new Letterbox(Letterbox.CanvasWidth, Letterbox.CanvasHeight);
        App.Draw(list);
        Png.Save(renderer.Capture(list, box.Width, box.Height, box.Scale), path);
    }

    private void Play(CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        while (!App.QuitRequested && !stop.IsCancellationRequested)
        {
            events.Pump();
            var inFront = events.HasFocus && !events.IsMinimised;
            var steps = timer.Take(clock.Elapsed.TotalSeconds, inFront ? MostStepsInFront : MostStepsBehind);
            for (var i = 0; i < steps && !App.QuitRequested; i++)
            {
                App.Step();
                PressLog?.AfterStep();
            }

            speaker?.Update();
            if (IsPictureDue && !events.IsMinimised && !App.QuitRequested)
            {
                // A frame that waits for its pictures is still drawn, unseen, so that a cold start of the drawing does
                // not add to the wait.
                var isSeen = !Pictures.IsHeld;
                Draw(isSeen);
                if (isSeen)
                {
                    PressLog?.AfterDraw();
                }
            }

            var rest = events.IsMinimised ? MinimisedRest : inFront ? 0 : UnfocusedRest;
            Thread.Sleep(TimeSpan.FromSeconds(timer.UntilNext(clock.Elapsed.TotalSeconds - rest)));
        }
    }

    private void Draw(bool isSeen)
    {
        drawnFrame = Time.Frame;
        try
        {
            App.Draw(list);
        }
        catch (Exception error)
        {
            // As with any other callback of the game: show what there is, and play on.
            Log.Error(error.ToString());
        }

        if (!renderer.Draw(list, display.BeginFrame()) || !isSeen)
        {
            return;
        }

        // The window opens with its first picture, not black before it.
        if (!isShown)
        {
            display.Show();
            isShown = true;
        }

        display.Device.Present();

        // The start-up is measured to the first frame that shows all its pictures.
        if (!hasDrawn && renderer.IsComplete)
        {
            hasDrawn = true;
            Log.Info("First frame");
            icon = LoadIcon();
            _ = Task.Run(Precompiler.Run);
        }
        else if (icon is { IsCompletedSuccessfully: true })
        {
            display.SetIcon(icon.Result);
            icon = null;
        }
    }

    private static Task<Bitmap>? LoadIcon()
    {
        if (!SpriteCatalog.All.TryGetValue("Picture/WindowIcon", out var sprite))
        {
            return null;
        }

        var (path, (x, y, width, height)) = (Resources.FilePath(sprite.Sheet), sprite.Source);
        return Task.Run(() => SheetReader.Read(path, straight: true).Crop((int)x, (int)y, (int)width, (int)height));
    }
}
