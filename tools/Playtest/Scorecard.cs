namespace Tapward.Playtest;

/// <summary>Prints figures beside their aims, and remembers whether any fell short.</summary>
/// <param name="judgesTime">Off on a shared machine, where speeds are shown but decide nothing.</param>
public sealed class Scorecard(bool judgesTime = true)
{
    public int ExitCode { get; private set; }

    public void Note(string what, double value, string unit) => Print(what, value, unit, "", "");

    public void AtMost(string what, double value, double aim, string unit = "", bool isTimed = false) =>
        Judge(what, value, unit, $"at most {aim}", value <= aim, isTimed);

    public void AtLeast(string what, double value, double aim, string unit = "", bool isTimed = false) =>
        Judge(what, value, unit, $"at least {aim}", value >= aim, isTimed);

    public void Holds(string what, bool isTrue) => Judge(what, isTrue ? 1 : 0, "of 1", "", isTrue, isTimed: false);

    private static void Print(string what, double value, string unit, string aim, string verdict) =>
        Console.WriteLine($"{what,-58}{value,8:0.##} {unit,-7}{aim,-14}{verdict}".TrimEnd());

    private void Judge(string what, double value, string unit, string aim, bool isMet, bool isTimed)
    {
        var fails = !isMet && (judgesTime || !isTimed);
        Print(what, value, unit, aim, isMet ? "ok" : fails ? "FALLS SHORT" : "(not judged)");
        ExitCode = fails ? 1 : ExitCode;
    }
}
