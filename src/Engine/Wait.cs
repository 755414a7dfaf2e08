namespace Tapward.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled seconds, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>The first later frame on which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
