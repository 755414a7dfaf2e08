/*
 * Prints whole parts of powers through one shared helper, for a fixed base at start and for the
 * temp field on a button press.
 */
namespace Tapward.Diagnostics;

/// <summary>Logs powers, to see how large numbers print.</summary>
public sealed class LogTest : Component
{
    public double temp;
    public Text? txtTemp;

    /// <summary>
    /// The powers are 0, 100, 200, 300 and 400; with temp at 10 the last exceeds a double and
    /// prints as Infinity.
    /// </summary>
    public void btTest() => LogPowers(temp, "yellow", Enumerable.Range(0, 5).Select(step => step * 100));

    protected override void OnStart() => LogPowers(1.1, "red", Enumerable.Range(0, 10));

    private static void LogPowers(double number, string color, IEnumerable<int> powers)
    {
        foreach (var power in powers)
        {
            var value = Math.Truncate(Math.Pow(number, power));
            Log.Info(FormattableString.Invariant($"{power} ? <color={color}>{value}</color>"));
        }
    }
}
