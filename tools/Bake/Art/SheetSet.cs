using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Tapward.Engine.Drawing;

namespace Tapward.Bake.Art;

/// <summary>The sprites of one group as they lie on its sheets, and the hash of their sources.</summary>
public sealed record SheetSet(string Hash, Dictionary<string, Sprite> Sprites)
{
    public const string Folder = "Sheets";

    /// <summary>Raise this when the same sources should give other pixels.</summary>
    private const int Version = 2;

    public static string HashOf(IEnumerable<SpriteSource> sources)
    {
        var text = string.Concat(
            sources.Select(sprite => (sprite.Name, sprite.Box, sprite.Border, sprite.Fit, sprite.Detail, sprite.Svg)));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Version + text)), 0, 6);
    }

    /// <summary>Draws the group and writes its sheets. Their names carry the hash, so none is ever stale.</summary>
    public static SheetSet Draw(string group, string hash, SpriteSource[] sources, string output)
    {
        var pictures = new (SKBitmap Pixels, SKRect Drawn)[sources.Length];
        Parallel.For(0, sources.Length, i => pictures[i] = Painter.Paint(sources[i]));
        var places = Packer.Pack([.. pictures.Select(picture => picture.Pixels.Info.Size)]);

        var sprites = new Dictionary<string, Sprite>();
        foreach (var sheet in Enumerable.Range(0, sources.Length).GroupBy(i => places[i].Sheet))
        {
            var file = $"{Folder}/{group.Replace('/', '-')}-{hash}-{sheet.Key}.png";
            var png = Packer.Encode([.. sheet.Select(i => (pictures[i].Pixels, places[i].Place))]);
            File.WriteAllBytes(Path.Combine(output, file), png);
            foreach (var i in sheet)
            {
                var (pixels, drawn) = pictures[i];
                sprites[sources[i].Name] = new Sprite(
                    file, ToRect(places[i].Place), ToRect(drawn), ToRect(sources[i].Box ?? drawn), sources[i].Border);
                pixels.Dispose();
            }
        }
        return new SheetSet(hash, sprites);
    }

    private static Rect ToRect(SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);
}
