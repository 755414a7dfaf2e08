using System.Text.Json.Serialization;

namespace Tapward.Engine.Drawing;

/// <summary>A picture on a baked sheet.</summary>
/// <param name="Sheet">The sheet's PNG file, relative to the content folder.</param>
/// <param name="Source">The picture's pixels on the sheet.</param>
/// <param name="Bounds">Where those pixels lie, in canvas units from the pivot, without clear margins.</param>
/// <param name="Box">The untrimmed box, in canvas units from the pivot.</param>
/// <param name="Border">The nine-slice insets in canvas units, or null for a plain picture.</param>
public sealed record Sprite(
    string Sheet,
    [property: JsonConverter(typeof(RectJsonConverter))] Rect Source,
    [property: JsonConverter(typeof(RectJsonConverter))] Rect Bounds,
    [property: JsonConverter(typeof(RectJsonConverter))] Rect Box,
    Insets? Border = null);
