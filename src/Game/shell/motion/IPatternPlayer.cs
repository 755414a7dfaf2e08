namespace Tapward.Shell.Motion;

/// <summary>A component that can play the <see cref="SpinePatterns"/>.</summary>
public interface IPatternPlayer
{
    (Skeleton Skeleton, float Delay, int IdleCount) Settings { get; }

    Routine After(float seconds, Action action);
}
