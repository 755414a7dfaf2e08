/*
 * Puts colours into SVG text in place of its variables. A palette is never changed once made: With
 * copies the entries and lays new ones over them, so Empty can be shared by all. Apply asks Find
 * for each variable, which looks for the slot itself and then for a shade or highlight derived
 * from another slot. Failing both, the fallback written in the SVG is used, and without one the
 * source line is reported.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tapward.Bake.Art;

/// <summary>The colours that stand in for <c>var(--slot)</c> in pieces, with derived shades and highlights.</summary>
public sealed partial class Palette
{
    private static readonly SKColor Shadow = new(0x3a, 0x1f, 0x5c);
    private static readonly SKColor Glow = new(0xff, 0xfb, 0xee);

    private readonly Dictionary<string, string> colours;

    private Palette(Dictionary<string, string> colours) => this.colours = colours;

    public static Palette Empty { get; } = new([]);

    /// <summary>This palette with the <c>slot=#rrggbb</c> entries of <paramref name="text"/> laid over it.</summary>
    public Palette With(string text, SourceLine source)
    {
        var merged = new Dictionary<string, string>(colours);
        foreach (var entry in SourceLine.Words(text))
        {
            var match = Entry().Match(entry);
            if (!match.Success)
            {
                throw source.Error($"'{entry}' is not slot=#rrggbb");
            }

            // A later entry replaces an earlier one of the same slot, whether from this text or
            // from the palette below.
            merged[match.Groups[1].Value] = match.Groups[2].Value;
        }
        return new Palette(merged);
    }

    public string Apply(string svg, SourceLine source) => Variable().Replace(svg, match =>
    {
        var slot = match.Groups[1].Value;
        var fallback = match.Groups[2];
        return Find(slot)
            ?? (fallback.Success ? fallback.Value : throw source.Error($"the palette has no colour '{slot}'"));
    });

    private string? Find(string slot)
    {
        // Looked up first, so a palette may name 'skin-shade' outright and overrule the derived
        // colour.
        if (colours.TryGetValue(slot, out var colour))
        {
            return colour;
        }

        if (slot.EndsWith("-shade", StringComparison.Ordinal))
        {
            // Both suffixes are six characters long. The rest is looked up the same way, so they
            // stack: 'skin-light-shade' darkens the highlight of 'skin'. If the base is unknown,
            // null comes back and the fallback applies.
            return Mix(Find(slot[..^6]), Shadow, 0.3f);
        }

        if (slot.EndsWith("-light", StringComparison.Ordinal))
        {
            return Mix(Find(slot[..^6]), Glow, 0.42f);
        }

        return null;
    }

    private static string? Mix(string? colour, SKColor towards, float share)
    {
        // What is not painted has no shade either, so 'none' stays 'none'.
        if (colour is null or "none")
        {
            return colour;
        }

        var from = SKColor.Parse(colour);
        // Moves a channel part of the way: 200 towards 58 with a share of 0.3 gives 157.4, rounded
        // to 157.
        int Blend(byte a, byte b) => (int)MathF.Round(a + (b - a) * share);
        var rgb = Blend(from.Red, towards.Red) << 16 | Blend(from.Green, towards.Green) << 8
            | Blend(from.Blue, towards.Blue);
        // Six digits keep the leading zeros, without which 00ff00 would shrink to ff00.
        return "#" + rgb.ToString("x6", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Anchored at both ends, so an entry with anything left over is refused as a whole.
    /// </summary>
    [GeneratedRegex(@"^([\w-]+)=(#[0-9a-fA-F]{6}|#[0-9a-fA-F]{3}|none)$")]
    private static partial Regex Entry();

    [GeneratedRegex(@"var\(--([\w-]+)(?:,\s*([#\w]+))?\)")]
    private static partial Regex Variable();
}
