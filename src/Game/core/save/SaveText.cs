using System.Globalization;

namespace Tapward.Core;

/// <summary>The text forms of the numbers in a save, which <see cref="Converter"/> reads back.</summary>
public static class SaveText
{
    // Anything larger rounds, at 15 digits, to a text beyond a double's range, which would load as 0.
    private const double Largest = 1.79769313486231E+308;

    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    // Most values are small whole numbers, which read the same as integers and are far cheaper that way.
    public static string Of(double value) => double.IsNaN(value) || value == (int)value
        ? Of((long)value)
        : Math.Clamp(value, -Largest, Largest).ToString("G15", CultureInfo.InvariantCulture);
}
