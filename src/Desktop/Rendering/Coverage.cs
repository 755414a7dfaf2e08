using System.Runtime.InteropServices;

namespace Tapward.Desktop.Rendering;

/// <summary>How much of each pixel a letter covers. Left and top count from the pen on the baseline.</summary>
internal sealed record Coverage(int Left, int Top, int Width, int Height)
{
    public byte[] Alpha { get; } = new byte[Width * Height];

    /// <summary>The letter thickened with a round pen. It needs an empty margin wider than the radius.</summary>
    public Coverage Outlined(float radius)
    {
        var reach = (int)MathF.Ceiling(radius);
        var pen = new List<(int Offset, int Strength)>();
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                // A point of the pen a whole pixel beyond its radius raises nothing, even from a full pixel.
                var strength = (int)(255 * (radius - MathF.Sqrt(x * x + y * y)));
                if (strength > -255)
                {
                    pen.Add((y * Width + x, strength));
                }
            }
        }

        var outline = new Coverage(Left, Top, Width, Height);
        byte[] from = Alpha, to = outline.Alpha;
        for (var i = 0; i < from.Length; i++)
        {
            if (from[i] == 0)
            {
                continue;
            }

            if ((from[i] & from[i - 1] & from[i + 1] & from[i - Width] & from[i + Width]) == 255)
            {
                to[i] = 255;
                continue;
            }

            // A partly covered pixel lies that much further from the letter's true edge.
            var covered = from[i];
            foreach (var (offset, strength) in CollectionsMarshal.AsSpan(pen))
            {
                ref var pixel = ref to[i + offset];
                pixel = (byte)Math.Clamp(strength + covered, pixel, 255);
            }
        }

        return outline;
    }
}
