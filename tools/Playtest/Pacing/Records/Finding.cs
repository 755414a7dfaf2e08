namespace Tapward.Playtest.Pacing;

/// <summary>A balance target, and the figure measured for it.</summary>
public sealed record Finding(string Target, string Measured, bool IsMet)
{
    public override string ToString() => $"{(IsMet ? "ok   " : "SHORT")} {Target}: {Measured}";
}
