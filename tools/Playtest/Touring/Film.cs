using Tapward.Desktop.Rendering;

namespace Tapward.Playtest.Touring;

/// <summary>
/// Films the game as its window shows it, from a launch with nothing decoded: a frame of every 50 ms, at a quarter
/// of the size, on one strip. The game runs as fast as it can, so a picture that is late shows up. A frame that is
/// drawn before all its pictures are in, or held back until they are, is a fault.
/// </summary>
public sealed class Film(Studio studio, Action<string, Bitmap> keep, Action<string> report) : IDisposable
{
    private const int StepsPerFrame = App.StepsPerSecond / 20;
    private const int Columns = 12;
    private const int Gap = 4;
    private const double LongestRollSeconds = 60;
    private const double LookSeconds = 0.5;

    private static readonly byte[] Fault = [232, 80, 74, 255];

    private readonly DrawList list = new();
    private Renderer? renderer;

    private Letterbox Box => studio.Display.BeginFrame();

    /// <summary>Gives a launch the window's way of loading pictures.</summary>
    public Host Wire(Host host) => host with { LoadSheets = sheets => renderer?.Load(sheets, Box) ?? true };

    /// <summary>Films from the game's next step until a second after the condition first holds.</summary>
    /// <param name="name">Names the strip and the faults.</param>
    /// <param name="presses">
    /// Buttons to press on the way, in turn, each once it has been shown a while and can be pressed, as by a player
    /// who looks at what each brings. The next is asked for once the one before has been pressed.
    /// </param>
    public void Roll(GameDriver game, string name, Func<bool> until, params IEnumerable<string> presses)
    {
        // A new process has no sheets in memory; earlier stops have left plenty in the tour's renderer.
        renderer?.Dispose();
        renderer = new Renderer(studio.Display.Device, studio.Typeface);
        var (frames, late, start, end) = (new List<Bitmap>(), new List<double>(), Time.Unscaled, double.MaxValue);
        using var press = presses.GetEnumerator();
        var (isPressing, shownSince) = (press.MoveNext(), Time.Unscaled);
        while (Time.Unscaled < end && Time.Unscaled - start < LongestRollSeconds)
        {
            var before = Time.Frame;
            if (isPressing && !game.IsShown(press.Current))
            {
                shownSince = Time.Unscaled;
            }
            else if (isPressing && Time.Unscaled - shownSince > LookSeconds && GameDriver.TryPress(press.Current))
            {
                (isPressing, shownSince) = (press.MoveNext(), Time.Unscaled);
            }

            game.Step();

            // The driver's clock moves a step's time at each step; the window's waits that long for its pictures.
            if (Pictures.IsHeld)
            {
                Thread.Sleep(TimeSpan.FromSeconds(1.0 / App.StepsPerSecond));
            }

            end = end == double.MaxValue && !isPressing && until() ? Time.Unscaled + 1 : end;
            if (Time.Frame == before || Time.Frame % StepsPerFrame != 0 || Pictures.IsHeld)
            {
                continue;
            }

            // A frame that the window holds back for want of its pictures leaves the last one up, which is late too.
            App.Draw(list);
            var isWhole = renderer.Draw(list, Box) && renderer.IsComplete;
            frames.Add(Shrunk(ReadWindow(), isFault: !isWhole));
            late.AddRange(isWhole ? [] : [Time.Unscaled - start]);
        }

        if (frames.Count == 0)
        {
            report($"{name}: no frame was drawn");
            return;
        }

        keep(name, Strip(frames));
        if (isPressing)
        {
            report($"{name}: {press.Current} could not be pressed");
        }

        if (late.Count > 0)
        {
            var counted = $"{late.Count} of {frames.Count} frames";
            report($"{name}: {counted} drawn without all their pictures or held back, the first at {late[0]:0.00} s");
        }
    }

    public void Dispose() => renderer?.Dispose();

    private static Bitmap Shrunk(Bitmap picture, bool isFault)
    {
        var small = picture.Halved().Halved();
        for (var i = 0; isFault && i < small.Width * small.Height; i++)
        {
            var (x, y) = (i % small.Width, i / small.Width);
            if (Math.Min(Math.Min(x, y), Math.Min(small.Width - 1 - x, small.Height - 1 - y)) < Gap)
            {
                Fault.CopyTo(small.Pixels, i * 4);
            }
        }

        return small;
    }

    private static Bitmap Strip(List<Bitmap> frames)
    {
        var (width, height) = (frames[0].Width + Gap, frames[0].Height + Gap);
        var rows = (frames.Count + Columns - 1) / Columns;
        var strip = new Bitmap(Math.Min(frames.Count, Columns) * width, rows * height);
        foreach (var (index, frame) in frames.Index())
        {
            strip.Paste(frame, index % Columns * width, index / Columns * height);
        }

        return strip;
    }

    private Bitmap ReadWindow()
    {
        var box = Box;
        var picture = new Bitmap(box.SurfaceWidth, box.SurfaceHeight);
        studio.Display.Device.GetBackBufferData(picture.Pixels);
        return picture;
    }
}
