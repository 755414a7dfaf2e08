using System.Globalization;

namespace Tapward.Core;

/// <summary>How the screens write numbers and times, the same in every culture.</summary>
public static class Figures
{
    public static string Plain(double number) => FormattableString.Invariant($"{number}");

    public static string Plus(double gain) => "+ " + MathJ.Get_CompressNumber_0(gain);

    /// <summary>A balance or a price that may be large, such as "x 1.50K".</summary>
    public static string Times(double amount) => "x " + MathJ.Get_CompressNumber_0(amount);

    /// <summary>A number of coins in all its digits, such as "x 1500".</summary>
    public static string TimesInFull(double coins) => FormattableString.Invariant($"x {coins:0}");

    /// <summary>Hours, which do not wrap, then minutes and seconds in two digits.</summary>
    public static string Duration(long seconds, string separator = " : ")
    {
        var time = TimeUtil.Convert_HMS(seconds);
        return FormattableString.Invariant($"{time.hour}{separator}{time.min:00}{separator}{time.sec:00}");
    }

    /// <summary>Fills a table's description with figures of at most 15 digits, so that 0.07 * 100 reads 7.</summary>
    public static string Describe(string format, params double[] figures) => string.Format(
        CultureInfo.InvariantCulture,
        format.WithLineBreaks(),
        [.. figures.Select(figure => (object)(decimal)figure)]);
}
