/*
 * Pins down how Converter turns stored text into typed values, and how SaveText writes doubles so
 * that they load again. Saved and Row wrap a value under the key "k" in the two dictionary shapes
 * that Converter.Get accepts, one with object values and one with strings. The sandbox log shows
 * which reads were reported and which stayed silent.
 */
using System.Globalization;

namespace Tapward.Tests.Core;

public sealed class ConverterTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    /// <summary>
    /// The fallback differs from the expected value in each case, so a read that quietly gave up
    /// would be noticed.
    /// </summary>
    [Theory]
    [InlineData(" -12 ", 7, -12)]
    [InlineData("638000000000000001", 7L, 638000000000000001L)]
    [InlineData("1,234.5E+2", 7.0, 123450.0)]
    [InlineData("0.25", 7f, 0.25f)]
    [InlineData(" TRUE ", false, true)]
    [InlineData(" as it is ", "", " as it is ")]
    [InlineData("-1", AbilityKind.CrewDamage, AbilityKind.None)]
    [InlineData("criticalper", AbilityKind.None, AbilityKind.CriticalPer)]
    public void Reads_each_type<T>(string text, T fallback, T expected)
    {
        Assert.Equal(expected, Converter.Get(Saved(text), "k", fallback));
        Assert.Equal(expected, Converter.Get(Row(text), "k", fallback));
        Assert.Empty(box.LogLines);
    }

    /// <summary>
    /// 2147483648 is one above the largest int, and 1E+39 fits a double but not a float. NaN and a
    /// list of enum names are refused as well, although .NET's own parsers would take them.
    /// </summary>
    [Theory]
    [InlineData("", 7)]
    [InlineData("1.5", 7)]
    [InlineData("2147483648", 7)]
    [InlineData("1E+400", 7.0)]
    [InlineData("NaN", 7.0)]
    [InlineData("1E+39", 7f)]
    [InlineData("CrewDamage, CriticalPer", AbilityKind.None)]
    [InlineData("Luck", AbilityKind.None)]
    public void A_bad_text_is_logged_and_gives_the_default<T>(string text, T fallback)
    {
        box.AllowError("catch");

        Assert.Equal(fallback, Converter.Get(Saved(text), "k", fallback));
        Assert.Equal($"Converter::Convert() catch : {typeof(T).Name}> - [k] : {text}", box.LogLines.Single().Line);
    }

    [Fact]
    public void Saves_may_lack_keys_and_rows_may_have_empty_cells()
    {
        box.AllowError("Converter::");

        // An empty cell gives a number its fallback, but for a string it is a value of its own and
        // wins over "default".
        Assert.Equal((7, ""), (Converter.Get(Row(""), "k", 7), Converter.Get(Row(""), "k", "default")));
        Assert.Equal(7, Converter.Get(Saved("1"), "absent", 7));
        Assert.Equal(7, Converter.Get(Row("1"), "absent", 7));
        Assert.Equal(7, Converter.Get(Saved(null), "k", 7));
        // A stored value that is not a string throws instead of falling back, even when it already
        // has the wanted type.
        Assert.Throws<InvalidCastException>(() => Converter.Get(Saved(1), "k", 7));

        // Six reads leave three log lines, so some of them are silent by design.
        Assert.Equal([LogLevel.Info, LogLevel.Error, LogLevel.Error], box.LogLines.Select(entry => entry.Level));
    }

    /// <summary>
    /// Fifteen digits turn 0.30000000000000004 into 0.3. The largest double would round up to
    /// 1.79769313486232E+308, which is too big to load, so the last digit has to be 1; infinity is
    /// saved the same way.
    /// </summary>
    [Theory]
    [InlineData(-0.0, "0")]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(1e-5, "1E-05")]
    [InlineData(999999999999999, "999999999999999")]
    [InlineData(1e15, "1E+15")]
    [InlineData(123456789012345678, "1.23456789012346E+17")]
    [InlineData(double.MaxValue, "1.79769313486231E+308")]
    [InlineData(double.PositiveInfinity, "1.79769313486231E+308")]
    [InlineData(double.NaN, "0")]
    public void Any_double_is_saved_in_15_digits_that_load_again_in_any_culture(double value, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        // Code that used the current culture would write "0,3" or "1Ep15" here and fail.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", PositiveSign = "p" } };
        try
        {
            Assert.Equal(expected, SaveText.Of(value));
            // Compares texts, since rounding may have changed the number itself.
            Assert.Equal(expected, SaveText.Of(Converter.Get(Saved(expected), "k", 7.0)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static Dictionary<string, object?> Saved(object? value) => new() { ["k"] = value };

    private static Dictionary<string, string> Row(string text) => new() { ["k"] = text };
}
