using SkiaSharp;
using Tapward.Engine.Drawing;

namespace Tapward.Bake.Art;

/// <summary>One sprite to draw. Without a box it takes whatever room its pieces need.</summary>
/// <param name="Group">Sprites of one group share their sheets.</param>
/// <param name="Fit">The drawing is centred in its box and scaled to fill it.</param>
/// <param name="Detail">How many times the usual number of pixels it gets along each side.</param>
public sealed record SpriteSource(
    string Name, string Group, string Svg, SKRect? Box, Insets? Border, SourceLine Source, bool Fit = false,
    float Detail = 1);
