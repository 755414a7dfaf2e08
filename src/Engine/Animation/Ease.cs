namespace Tapward.Engine.Animation;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Jumps at the end.</summary>
    Step,
}
