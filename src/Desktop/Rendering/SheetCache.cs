using Microsoft.Xna.Framework.Graphics;
using Tapward.Engine;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Vector2 = System.Numerics.Vector2;
using Vector4 = System.Numerics.Vector4;

namespace Tapward.Desktop.Rendering;

/// <summary>Sprite sheets, decoded in the background when asked for or drawn, and freed when long unused.</summary>
/// <remarks>Small sheets share large textures, so that a crowd of figures is drawn in a few calls and not one
/// each.</remarks>
/// <param name="clock">Tells how long a sheet has gone unused.</param>
internal sealed class SheetCache(GraphicsDevice device, TimeProvider clock) : IDisposable
{
    // Room for sheets up to 510 pixels a side, such as the heroes' gear, which every figure draws between its own
    // parts: on a page of their own, each figure would take two calls more.
    public const int PageSide = 2048;

    // A quarter of the page's side keeps the space that a freed sheet leaves of use to the next.
    private const int MostOnPage = PageSide / 4;

    private const int KeptSeconds = 120;

    // Backdrops and story pictures: most of the memory, and seldom seen again soon.
    private const int LargeKeptSeconds = 10;
    private const float LargeArea = 1_000_000;

    private const int MostHalvings = 2;

    private readonly Dictionary<(string Name, int Halvings), Sheet> sheets = [];
    private readonly List<Page> pages = [];
    private readonly long kept = KeptSeconds * clock.TimestampFrequency;
    private readonly long largeKept = LargeKeptSeconds * clock.TimestampFrequency;
    private long now;
    private int leastHalvings;

    public bool IsLoading => sheets.Values.Any(sheet => sheet.Loading is not null);

    /// <summary>Takes in the sheets that have been decoded, and drops the stale ones.</summary>
    /// <param name="scale">Pixels to a canvas unit. Up to 1, a quarter of the memory looks just as good.</param>
    public void BeginFrame(float scale)
    {
        (now, leastHalvings) = (clock.GetTimestamp(), LeastHalvings(scale));
        foreach (var (key, sheet) in sheets)
        {
            if (sheet.Loading is { IsCompleted: true })
            {
                Upload(key.Name, key.Halvings, sheet);
            }
            else if (now - sheet.LastUsed > (sheet.IsLarge ? largeKept : kept))
            {
                Free(sheet);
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
        (now, var halvings) = (clock.GetTimestamp(), LeastHalvings(scale));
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
        foreach (var sheet in sheets.Values.Where(sheet => sheet.Page is null))
        {
            sheet.Texture?.Dispose();
        }

        pages.ForEach(page => page.Texture.Dispose());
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
    private static Task<Decoded> Decode(string name, int halvings)
    {
        var path = Resources.FilePath(name);
        return Task.Run(() =>
        {
            var picture = SheetReader.Read(path, halvings);
            var onPage = Math.Max(picture.Width, picture.Height) + 2 <= MostOnPage;
            return new Decoded(onPage ? picture.Bordered() : picture, onPage);
        });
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

        var ((width, height, pixels), onPage) = loaded.Result;
        var shown = onPage ? new Vector2(width - 2, height - 2) : new Vector2(width, height);
        sheet.BakedSize = shown * (1 << halvings);
        if (onPage)
        {
            Place(sheet, loaded.Result.Picture);
        }
        else
        {
            sheet.Texture = new Texture2D(device, width, height);
            sheet.Texture.SetData(pixels);
            sheet.Map(Vector2.Zero, Vector2.One / sheet.BakedSize);
        }

        // Filling a texture binds it behind the device's back: the next draw of the texture that the device still
        // thinks bound, as after a plain fill, would show this one in its place.
        device.Textures[0] = null;
    }

    private void Place(Sheet sheet, Bitmap framed)
    {
        var area = Rectangle.Empty;
        var page = pages.Find(page => page.Packer.TryTake(framed.Width, framed.Height, out area));
        if (page is null)
        {
            pages.Add(page = new Page(new Texture2D(device, PageSide, PageSide), new ShelfPacker(PageSide, PageSide)));
            page.Packer.TryTake(framed.Width, framed.Height, out area);
        }

        page.Texture.SetData(0, area, framed.Pixels, 0, framed.Pixels.Length);
        (sheet.Texture, sheet.Page, sheet.Area) = (page.Texture, page, area);
        var shown = new Vector2(framed.Width - 2, framed.Height - 2);
        sheet.Map(new Vector2(area.X + 1, area.Y + 1) / PageSide, shown / sheet.BakedSize / PageSide);
    }

    private void Free(Sheet sheet)
    {
        if (sheet.Page is not { } page)
        {
            sheet.Texture?.Dispose();
            return;
        }

        page.Packer.Give(sheet.Area);
        if (page.Packer.IsEmpty)
        {
            page.Texture.Dispose();
            pages.Remove(page);
        }
    }

    public sealed record Page(Texture2D Texture, ShelfPacker Packer);

    /// <param name="OnPage">Whether it is bordered, to go on a page.</param>
    public sealed record Decoded(Bitmap Picture, bool OnPage);

    public sealed class Sheet
    {
        private Vector2 uvOrigin, uvScale;

        /// <summary>The sheet's own texture, or the page that it shares.</summary>
        public Texture2D? Texture { get; set; }

        public Vector2 BakedSize { get; set; }

        public Page? Page { get; set; }

        /// <summary>Where the sheet lies on its page, border and all.</summary>
        public Rectangle Area { get; set; }

        public bool IsLarge => BakedSize.X * BakedSize.Y > LargeArea;

        public Task<Decoded>? Loading { get; set; }

        /// <summary>When it was last drawn or asked for, as a timestamp of the clock.</summary>
        public long LastUsed { get; set; }

        /// <summary>Where a part of the baked sheet lies on the texture, from 0 to 1.</summary>
        /// <param name="part">Left, top, right and bottom, in the baked sheet's pixels.</param>
        public Vector4 TextureCoordinates(Vector4 part) =>
            new Vector4(uvOrigin, uvOrigin.X, uvOrigin.Y) + (part * new Vector4(uvScale, uvScale.X, uvScale.Y));

        public void Map(Vector2 origin, Vector2 scale) => (uvOrigin, uvScale) = (origin, scale);
    }
}
