using System.Globalization;

namespace Tapward.Core;

/// <summary>Shows big numbers in their compact form, such as 1.23M, and works out shares for fill bars.</summary>
public static partial class MathJ
{
    public const int showCnt123 = 3;

    private const string Symbols = "KMBtqQsSONdUD!@#$%^&*";

    private static readonly string[] multipleTxtAry =
    [
        " ",
        .. Enumerable.Range(1, 3).SelectMany(times => Symbols.Select(symbol => new string(symbol, times))),
        "A lot",
    ];

    private static double[] multipleNumAry = Thresholds();

    public static void Math_Init() => Set_Multiple();

    public static void Set_Multiple() => multipleNumAry = Thresholds();

    /// <summary>The compact text; zero is "0".</summary>
    public static string Get_CompressNumber_0(double _dTemp) => get_StringBuilder_Double(_dTemp, "0");

    /// <summary>The compact text; zero is the empty text.</summary>
    public static string Get_CompressNumber_(double _dTemp) => get_StringBuilder_Double(_dTemp, "#");

    public static string get_StringBuilder_Double(double _dTemp, string _strKind)
    {
        // A custom format rounds to 15 digits first and then halves away from zero, but keeps the sign of a zero.
        var digits = _dTemp.ToString(_strKind, CultureInfo.InvariantCulture);
        if (digits is "-0" or "-")
        {
            return digits[1..];
        }

        var last = multipleNumAry.Length - 1;
        var power = last;
        while (power > 0 && !(_dTemp >= multipleNumAry[power]))
        {
            power--;
        }

        if (power == 0)
        {
            return digits;
        }

        // Rounding may have carried the value into the next unit.
        if (digits.Length > showCnt123 * (power + 1))
        {
            power++;
        }

        if (power >= last)
        {
            return multipleTxtAry[last];
        }

        var lead = (digits.Length - 1) % showCnt123 + 1;
        return $"{digits.AsSpan(0, lead)}.{digits.AsSpan(lead, 2)}{multipleTxtAry[power]}";
    }

    public static float GetPercent(float cur, float max) => cur / max * 100;

    /// <summary>The share of <paramref name="max"/>, not clamped; nothing of nothing is 0.</summary>
    public static float GetPercentScale(double cur, double max) => double.IsNaN(cur / max) ? 0 : (float)(cur / max);

    private static double[] Thresholds() => [.. multipleTxtAry.Select((_, power) => Math.Pow(1000, power))];
}
