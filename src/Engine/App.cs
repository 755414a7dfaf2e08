using Tapward.Engine.Drawing;
using Tapward.Engine.Field;
using Tapward.Engine.Ui;

namespace Tapward.Engine;

/// <summary>The running program: the host starts it, steps it 60 times a second, draws it and shuts it down.</summary>
public static class App
{
    public const int StepsPerSecond = 60;

    private static readonly Queue<Action> FrameEnd = new();
    private static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static string DataDir => Host.DataDir;

    public static string SystemLanguage => Host.SystemLanguage;

    /// <summary>True during a step, while work can still be put off to the frame's end.</summary>
    public static bool InFrame { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>True from the moment that components are told that the program ends.</summary>
    public static bool IsShuttingDown { get; private set; }

    /// <summary>The game's wish that the screen should not go to sleep.</summary>
    public static bool KeepScreenAwake { get; set; }

    /// <summary>The most pictures to draw in a second; unset, every step is drawn.</summary>
    public static int? TargetFrameRate { get; set; }

    public static void Start(Host newHost)
    {
        host = newHost;
        Log.Sink = newHost.Log;
    }

    /// <summary>The value of a setting, or null when it is unset or empty.</summary>
    public static string? Setting(string name) =>
        Host.Settings.TryGetValue(name, out var value) && value.Length > 0 ? value : null;

    public static T? Service<T>() where T : class => Host.Services.OfType<T>().FirstOrDefault();

    /// <summary>Runs the action at the end of this step; outside a step, at the end of the next one.</summary>
    public static void AtFrameEnd(Action action) => FrameEnd.Enqueue(action);

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web address. Anything else is refused, since the system would run it.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return false;
        }

        Host.OpenUrl(uri);
        return true;
    }

    public static void Step()
    {
        if (!Pictures.LetGo())
        {
            return;
        }

        InFrame = true;
        Time.Advance();
        Scheduler.StartPending();
        Input.Dispatch();
        Scheduler.StartPending();
        while (Time.TakeFixedStep())
        {
            Scheduler.FixedStep();
        }

        Scheduler.Frame();
        Routine.ResumeDue();
        Sensor.SweepAll();
        Scheduler.StartPending();
        Routine.ResumeAtFrameEnd();
        RunFrameEnd();
        Scene.FinishFrame();
        RunFrameEnd();
        InFrame = false;
    }

    public static void Draw(DrawList list)
    {
        list.Clear();
        Camera.DrawAll(list, overlay: false);
        Canvas.DrawAll(list);
        Camera.DrawAll(list, overlay: true);
    }

    public static void SetPaused(bool paused) => Scheduler.Broadcast(component => component.Pause(paused));

    public static void SetFocused(bool focused) => Scheduler.Broadcast(component => component.Focus(focused));

    /// <summary>Tells every active component that the program ends, and returns once its files are written.</summary>
    /// <remarks>No step may follow.</remarks>
    public static void Shutdown()
    {
        IsShuttingDown = true;
        Scheduler.Broadcast(component => component.Quit());
        RunFrameEnd();
        BackgroundWriter.WaitForAll();
    }

    private static void RunFrameEnd()
    {
        while (FrameEnd.TryDequeue(out var action))
        {
            Log.Guard(action);
        }
    }
}
