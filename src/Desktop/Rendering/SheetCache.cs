using Microsoft.Xna.Framework.Graphics;
using Tapward.Engine;
using Vector2 = System.Numerics.Vector2;

namespace Tapward.Desktop.Rendering;

/// <summary>Sprite sheets, decoded in the background when first drawn and freed when long unused.</summary>
internal sealed class SheetCache(GraphicsDevice device) : IDisposable
{
    private const long KeptMilliseconds = 120_000;

    private readonly Dictionary<string, Sheet> sheets = [];
    private long now;
    private bool halve;

    public bool IsLoading => sheets.Values.Any(sheet => sheet.Loading is not null);

    /// <summary>Takes in the sheets that have been decoded, and drops the stale ones.</summary>
    /// <param name="scale">Pixels to a canvas unit. Up to 1, a quarter of the memory looks just as good.</param>
    public void BeginFrame(float scale)
    {
        (now, halve) = (Environment.TickCount64, scale <= 1);
        foreach (var (name, sheet) in sheets)
        {
            if (sheet.Loading is { IsCompleted: true })
            {
                Upload(name, sheet);
            }
            else if (now - sheet.LastUsed > KeptMilliseconds)
            {
                sheet.Texture?.Dispose();
                sheets.Remove(name);
            }
        }
    }

    /// <summary>The sheet as far as it has loaded. After a resize the old one serves until the new one is in.</summary>
    public Sheet Get(string name)
    {
        if (!sheets.TryGetValue(name, out var sheet))
        {
            sheets[name] = sheet = new Sheet();
        }

        if (sheet.Loading is null && sheet.Halved != halve)
        {
            (sheet.Halved, sheet.Loading) = (halve, Decode(Resources.FilePath(name), halve));
        }

        sheet.LastUsed = now;
        return sheet;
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

    private static Task<Bitmap> Decode(string path, bool halve) => Task.Run(() =>
    {
        var bitmap = Bitmap.Decode(File.ReadAllBytes(path));
        bitmap.Premultiply();
        return halve ? bitmap.Halved() : bitmap;
    });

    private void Upload(string name, Sheet sheet)
    {
        var loaded = sheet.Loading!;
        sheet.Loading = null;
        if (loaded.Exception is { } error)
        {
            Log.Error($"Cannot load the sheet {name}: {error.GetBaseException().Message}");
            return;
        }

        var (width, height, pixels) = loaded.Result;
        sheet.Texture?.Dispose();
        sheet.Texture = new Texture2D(device, width, height);
        sheet.Texture.SetData(pixels);
        sheet.BakedSize = new Vector2(width, height) * (sheet.Halved == true ? 2 : 1);
    }

    public sealed class Sheet
    {
        public Texture2D? Texture { get; set; }

        public Vector2 BakedSize { get; set; }

        public Task<Bitmap>? Loading { get; set; }

        public bool? Halved { get; set; }

        public long LastUsed { get; set; }
    }
}
