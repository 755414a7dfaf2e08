namespace Tapward.Playtest;

/// <summary>Prints figures beside their aims, and remembers whether any fell short.</summary>
/// <param name="judgesTime">Off on a shared machine, where speeds are shown but decide nothing.</param>
/// <param name="output">Where the figures go; the console when unset.</param>
public sealed class Scorecard(bool judgesTime = true, TextWriter? output = null)
{
    private readonly TextWriter output = output ?? Console.Out;

    public int ExitCode { get; private set; }

    /// <summary>Why the timed figures that follow decide nothing, or null when they do.</summary>
    public string? TimeSetAsideFor { get; set; }

    public void Note(string what, double value, string unit) => Print(what, value, unit, "", "");

    /// <summary>A line of words that explains the figures around it.</summary>
    public void Tell(string words) => output.WriteLine(words);

    public void AtMost(string what, double value, double aim, string unit = "", bool isTimed = false) =>
        Judge(what, value, unit, $"at most {aim}", value <= aim, isTimed);

    public void AtLeast(string what, double value, double aim, string unit = "", bool isTimed = false) =>
        Judge(what, value, unit, $"at least {aim}", value >= aim, isTimed);

    public void Holds(string what, bool isTrue) => Judge(what, isTrue ? 1 : 0, "of 1", "", isTrue, isTimed: false);

    private void Print(string what, double value, string unit, string aim, string verdict) =>
        output.WriteLine($"{what,-58}{value,8:0.##} {unit,-7}{aim,-14}{verdict}".TrimEnd());

    private void Judge(string what, double value, string unit, string aim, bool isMet, bool isTimed)
    {
        if (isTimed && TimeSetAsideFor is { } reason)
        {
            Print(what, value, unit, aim, $"(not judged: {reason})");
            return;
        }

        var fails = !isMet && (judgesTime || !isTimed);
        Print(what, value, unit, aim, isMet ? "ok" : fails ? "FALLS SHORT" : "(not judged)");
        ExitCode = fails ? 1 : ExitCode;
    }
}
