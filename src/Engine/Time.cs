namespace Tapward.Engine;

/// <summary>Game time. Every step is 1/60 s long before scaling, whatever the monitor does.</summary>
public static class Time
{
    public const float UnscaledDelta = 1f / App.StepsPerSecond;
    public const float FixedDelta = 0.02f;

    private static double fixedNow;

    /// <summary>The speed of game time; it outlives scenes.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds that this step covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Now { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Unscaled seconds since the start.</summary>
    public static double Unscaled => (double)Frame / App.StepsPerSecond;

    internal static void Advance()
    {
        Frame++;
        Delta = UnscaledDelta * Scale;
        Now += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedNow + FixedDelta > Now)
        {
            return false;
        }

        fixedNow += FixedDelta;
        return true;
    }
}
