using Microsoft.Xna.Framework.Graphics;
using Tapward.Engine;
using Vector2 = System.Numerics.Vector2;

namespace Tapward.Desktop.Rendering;

/// <summary>Sprite sheets, decoded in the background when asked for or drawn, and freed when long unused.</summary>
internal sealed class SheetCache(GraphicsDevice device) : IDisposable
{
    private const long KeptMilliseconds = 120_000;

    // Backdrops and story pictures: most of the memory, and seldom seen again soon.
    private const long LargeKeptMilliseconds = 10_000;
    private const float LargeArea = 1_000_000;

    private const int MostHalvings = 2;

    private readonly Dictionary<(string Name, int Halvings), Sheet> sheets = [];
    private long now;
    private int leastHalvings;

    public bool IsLoading => sheets.Values.Any(sheet => sheet.Loading is not null);

    /// <summary>Takes in the sheets that have been decoded, and drops the stale ones.</summary>
    /// <param name="scale">Pixels to a canvas unit. Up to 1, a quarter of the memory looks just as good.</param>
    public void BeginFrame(float scale)
    {
        (now, leastHalvings) = (Environment.TickCount64, LeastHalvings(scale));
        foreach (var (key, sheet) in sheets)
        {
            if (sheet.Loading is { IsCompleted: true })
            {
                Upload(key.Name, key.Halvings, sheet);
            }
            else if (now - sheet.LastUsed > (sheet.IsLarge ? LargeKeptMilliseconds : KeptMilliseconds))
            {
                sheet.Texture?.Dispose();
                sheets.Remove(key);
            }
        }
    }

    /// <summary>The best copy of the sheet that has loaded, or else the one to wait for.</summary>
    /// <param name="texelsPerPixel">How far the baked picture shrinks on the screen.</param>
    public Sheet Get(string name, float texelsPerPixel)
    {
        // A picture that shrinks to less than half would look jagged, so it comes from a smaller copy.
        var wanted = Request(name, Math.Max(leastHalvings, texelsPerPixel > 4.2f ? 2 : texelsPerPixel > 2.1f ? 1 : 0));
        for (var halvings = 0; wanted.Texture is null && halvings <= MostHalvings; halvings++)
        {
            if (sheets.GetValueOrDefault((name, halvings)) is { Texture: not null } other)
            {
                return other;
            }
        }

        return wanted;
    }

    /// <summary>Has the sheets decoded at the size that a frame of that scale draws most pictures at.</summary>
    /// <returns>Whether every one of them has come in, or has failed.</returns>
    public bool Load(IEnumerable<string> names, float scale)
    {
        (now, var halvings) = (Environment.TickCount64, LeastHalvings(scale));
        var isReady = true;
        foreach (var name in names)
        {
            if (Enumerable.Range(0, halvings + 1).Any(sharper => Touch(name, sharper)))
            {
                continue;
            }

            var sheet = Request(name, halvings);
            if (sheet.Loading is { IsCompleted: true })
            {
                Upload(name, halvings, sheet);
            }

            isReady &= sheet.Loading is null;
        }

        return isReady;
    }

    /// <summary>Waits until all that was asked for is decoded, or has failed.</summary>
    public void WaitForAll() =>
        Task.WhenAny(Task.WhenAll(sheets.Values.Select(sheet => sheet.Loading).OfType<Task>())).Wait();

    public void Dispose()
    {
        foreach (var sheet in sheets.Values)
        {
            sheet.Texture?.Dispose();
        }
    }

    private static int LeastHalvings(float scale) => scale <= 1 ? 1 : 0;

    /// <summary>Whether that copy is in, which then counts as used.</summary>
    private bool Touch(string name, int halvings)
    {
        var sheet = sheets.GetValueOrDefault((name, halvings));
        if (sheet?.Texture is null)
        {
            return false;
        }

        sheet.LastUsed = now;
        return true;
    }

    private Sheet Request(string name, int halvings)
    {
        if (!sheets.TryGetValue((name, halvings), out var sheet))
        {
            sheets[(name, halvings)] = sheet = new Sheet { Loading = Decode(name, halvings) };
        }

        sheet.LastUsed = now;
        return sheet;
    }

    // Apart, since a lambda that took the parameters of the method above would cost every drawn picture an object.
    private static Task<Bitmap> Decode(string name, int halvings)
    {
        var path = Resources.FilePath(name);
        return Task.Run(() => SheetReader.Read(path, halvings));
    }

    private void Upload(string name, int halvings, Sheet sheet)
    {
        var loaded = sheet.Loading!;
        sheet.Loading = null;
        if (loaded.Exception is { } error)
        {
            Log.Error($"Cannot load the sheet {name}: {error.GetBaseException().Message}");
            return;
        }

        var (width, height, pixels) = loaded.Result;
        sheet.Texture = new Texture2D(device, width, height);
        sheet.Texture.SetData(pixels);

        // Making a texture binds it behind the device's back: the next draw of the texture that the device still
        // thinks bound, as after a plain fill, would show this one in its place.
        device.Textures[0] = null;
        sheet.BakedSize = new Vector2(width, height) * (1 << halvings);
    }

    public sealed class Sheet
    {
        public Texture2D? Texture { get; set; }

        public Vector2 BakedSize { get; set; }

        public bool IsLarge => BakedSize.X * BakedSize.Y > LargeArea;

        public Task<Bitmap>? Loading { get; set; }

        public long LastUsed { get; set; }
    }
}
