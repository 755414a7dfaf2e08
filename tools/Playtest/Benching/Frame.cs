using static System.FormattableString;

namespace Tapward.Playtest.Benching;

/// <summary>What one whole frame cost, in milliseconds by the wall clock, and what happened in it.</summary>
/// <param name="Collected">The oldest generation of garbage collected during the frame, or -1.</param>
public readonly record struct Frame(
    double Total,
    double Save,
    double Drawing,
    bool BuiltPack,
    bool Saved,
    bool RenewedBackup,
    int Collected,
    int DrawCalls = 0)
{
    public double Logic => Total - Save - Drawing;

    /// <summary>The fight's heaviest frame: the next pack is built and the fight saved.</summary>
    public bool IsBusiest => BuiltPack && Saved;

    /// <summary>What the frame did and cost, to follow "it": "it built a pack and saved: logic 6 ms, ...".</summary>
    public override string ToString()
    {
        string[] events =
        [
            .. BuiltPack ? ["built a pack"] : Array.Empty<string>(),
            .. Saved ? ["saved"] : Array.Empty<string>(),
            .. RenewedBackup ? ["renewed the backup"] : Array.Empty<string>(),
            .. Collected >= 0 ? [Invariant($"collected generation {Collected}")] : Array.Empty<string>(),
        ];
        var what = events switch
        {
            [] => "did nothing but play",
            [var only] => only,
            [.. var others, var last] => $"{string.Join(", ", others)} and {last}",
        };
        var calls = DrawCalls > 0 ? Invariant($" in {DrawCalls} calls") : "";
        return Invariant($"{what}: logic {Logic:0.##} ms, save {Save:0.##} ms, drawing {Drawing:0.##} ms{calls}");
    }
}
