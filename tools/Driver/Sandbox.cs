using Microsoft.Extensions.Time.Testing;

namespace Tapward.Driver;

/// <summary>
/// The engine without a window, on a scratch data folder, with a clock and dice of its own. An error in the log that
/// the caller has not allowed is thrown at the next step, or on disposal. After every step the files hold its state.
/// </summary>
public class Sandbox : IDisposable
{
    // At hundreds of times real speed, the saves would spend most of a run waiting for a real disk.
    private const string MemoryDisk = "/dev/shm";

    private readonly List<(LogLevel Level, string Line)> log = [];
    private readonly List<string> allowedErrors = [];
    private readonly Func<Host, Host>? adjustHost;
    private int checkedLines;

    /// <param name="adjustHost">Changes the host of every start: its language, settings, services or font.</param>
    public Sandbox(Func<Host, Host>? adjustHost = null)
    {
        this.adjustHost = adjustHost;
        StartEngine();
    }

    /// <summary>Has the last word on the host of every sandbox; the tour sets its language and font with it.</summary>
    public static Func<Host, Host> Override { get; set; } = host => host;

    public string DataDir { get; } = Directory.Exists(MemoryDisk)
        ? Directory.CreateDirectory($"{MemoryDisk}/tapward-{Guid.NewGuid():N}").FullName
        : Directory.CreateTempSubdirectory("tapward-").FullName;

    /// <summary>The wall clock. It moves with the steps, and a test may move it further.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));

    public SoundRecorder Sounds { get; } = new();

    public IReadOnlyList<(LogLevel Level, string Line)> LogLines
    {
        get
        {
            lock (log)
            {
                return [.. log];
            }
        }
    }

    /// <summary>Lets errors that contain the text pass.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    public bool Logged(string text) => LogLines.Any(entry => entry.Line.Contains(text, StringComparison.Ordinal));

    /// <summary>Forgets everything but the files, as a new process would.</summary>
    public void StartEngine()
    {
        BackgroundWriter.WaitForAll();
        StaticState.Reset();
        var host = new Host { DataDir = DataDir, Clock = Clock, Random = new Random(1), Log = Record, Audio = Sounds };
        App.Start(Override(adjustHost?.Invoke(host) ?? host));
    }

    /// <summary>Whether a step returns only once the files hold its state. The window's steps do not wait.</summary>
    public bool AwaitsWrites { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeStep();

            // Whole ticks per step would drift, so each step takes what is left of its share.
            Clock.Advance(TimeSpan.FromTicks(TicksAt(Time.Frame + 1) - TicksAt(Time.Frame)));
            App.Step();
            if (AwaitsWrites)
            {
                BackgroundWriter.WaitForAll();
            }

            ThrowOnError();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * App.StepsPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        double limitSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > limitSeconds * App.StepsPerSecond)
            {
                throw new TimeoutException($"Still not true after {limitSeconds} s in scene {Scene.Name}: {what}");
            }

            Step();
        }
    }

    /// <summary>Presses and lifts a finger at canvas pixels from the top left.</summary>
    public void Tap(Vector2 point, Finger finger = Finger.Left)
    {
        Input.Press(finger, point);
        Input.Release(finger, point);
        Step();
    }

    /// <param name="rest">Steps held still at the end before letting go, so that a list does not coast on.</param>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, int rest = 0)
    {
        Input.Press(Finger.Left, from);
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Step(rest);

        Input.Release(Finger.Left, to);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        BackgroundWriter.WaitForAll();
        App.Service<LocalServer.GameServer>()?.Dispose();
        Directory.Delete(DataDir, recursive: true);
        ThrowOnError();
    }

    protected virtual void BeforeStep() { }

    private static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / App.StepsPerSecond;

    private void Record(LogLevel level, string line)
    {
        lock (log)
        {
            log.Add((level, line));
        }
    }

    private void ThrowOnError()
    {
        lock (log)
        {
            var from = checkedLines;
            checkedLines = log.Count;
            for (var i = from; i < log.Count; i++)
            {
                if (log[i].Level == LogLevel.Error && !allowedErrors.Exists(log[i].Line.Contains))
                {
                    throw new InvalidOperationException($"The game logged an error: {log[i].Line}");
                }
            }
        }
    }
}
