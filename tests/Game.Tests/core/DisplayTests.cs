/*
 * Covers how numbers, fill shares and hero colours are prepared for the screen. The functions are
 * plain calculations on their arguments, so the tests are mostly tables of cases; a loop covers
 * the unit thresholds, where rounding is the risk.
 */
namespace Tapward.Tests.Core;

public sealed class DisplayTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    /// <summary>
    /// Values are first rounded to a whole number, halves upwards, and the two decimals are then
    /// cut: 1239 shows 1.23K, yet 1999.7 becomes 2000 and shows 2.00K. Units end at 1e192. The
    /// third argument is given where the variant without a zero differs.
    /// </summary>
    [Theory]
    [InlineData(0.4, "0", "")]
    [InlineData(-0.4, "0", "")]
    [InlineData(0.5, "1")]
    [InlineData(2.5, "3")]
    [InlineData(999.6, "1000")]
    [InlineData(1000, "1.00K")]
    [InlineData(1239, "1.23K")]
    [InlineData(1999.7, "2.00K")]
    [InlineData(999999, "999.99K")]
    [InlineData(999999.5, "1.00M")]
    [InlineData(1.2345678901234567e17, "123.45q")]
    [InlineData(1.5e45, "1.50@")]
    [InlineData(2.5e100, "25.00UU")]
    [InlineData(9.9999e191, "999.99***")]
    [InlineData(1e192, "A lot")]
    [InlineData(1e195, "A lot")]
    [InlineData(double.MaxValue, "A lot")]
    [InlineData(double.PositiveInfinity, "A lot")]
    [InlineData(-1234567, "-1234567")]
    [InlineData(double.NaN, "NaN")]
    public void Big_numbers_are_shown_compactly(double value, string expected, string? withoutZero = null)
    {
        Assert.Equal(expected, MathJ.Get_CompressNumber_0(value));
        Assert.Equal(withoutZero ?? expected, MathJ.Get_CompressNumber_(value));
    }

    [Fact]
    public void Every_unit_begins_at_one_whatever_the_rounding_of_its_threshold()
    {
        // Starts at 2 because the cases above cover 1000 itself, and ends at 63, as 1000 to the
        // 64th is already "A lot".
        for (var power = 2; power < 64; power++)
        {
            var threshold = Math.Pow(1000, power);
            Assert.StartsWith("1.00", MathJ.Get_CompressNumber_0(threshold));
            // The factor lands a hair below the threshold, which must still read 1.00 of the new
            // unit and not 999.99 of the old one.
            Assert.Equal(MathJ.Get_CompressNumber_0(threshold), MathJ.Get_CompressNumber_0(threshold * (1 - 2e-16)));
        }
    }

    /// <summary>
    /// Zero of zero is 0, not NaN. The 1e300 case needs the division done in double, as both
    /// numbers would be infinite as floats.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1.5e300, 1e300, 1.5f)]
    [InlineData(5, 0, float.PositiveInfinity)]
    public void Fill_shares_are_not_clamped(double current, double max, float expected) =>
        Assert.Equal(expected, MathJ.GetPercentScale(current, max));

    /// <summary>
    /// At level 7000, raising the limit from 7000 to 8000 switches the colour. An alpha of 0 hides
    /// it, but red, green and blue are compared all the same.
    /// </summary>
    [Theory]
    [InlineData(-1, 2000, 103, 103, 103, 0)]
    [InlineData(0, 2000, 103, 103, 103, 255)]
    [InlineData(1000, 3000, 103, 103, 103, 0)]
    [InlineData(1000.5, 2000, 103, 103, 103, 255)]
    [InlineData(7000, 7000, 185, 53, 213, 255)]
    [InlineData(7000, 8000, 255, 58, 0, 255)]
    [InlineData(7500, 9000, 255, 58, 0, 255)]
    public void A_hero_takes_the_next_tiers_colour_once_exactly_that_is_unlocked(
        double level, double limit, int r, int g, int b, int a) =>
        Assert.Equal(Color.FromBytes(r, g, b, a), Define.Get_HeroColor(level, limit));
}
