/*
 * Bends progress between 0 and 1 along a curve, and lets MoveTo run a routine that applies such a
 * curve to a position frame by frame.
 */
using System.Numerics;

namespace Tapward.Engine.Animation;

/// <summary>Easing curves, and the tween that follows one.</summary>
public static class Easing
{
    /// <summary>
    /// Each curve maps 0 to 0 and 1 to 1, but t is not clamped. Back rises to about 1.1 near t =
    /// 0.58 before it settles. Linear takes the default branch.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - (2 * t)),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + ((t - 1) * (t - 1) * ((2.7f * (t - 1)) + 1.7f)),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };

    /// <summary>Moves the component's object to a local position, landing exactly on it.</summary>
    public static Routine MoveTo(
        this Component mover, Vector3 goal, float seconds, Ease ease = Ease.Out, Action? arrived = null)
    {
        return mover.Run(Steps(mover.Node.LocalPosition));

        IEnumerable<Wait> Steps(Vector3 start)
        {
            // With zero seconds the loop is skipped, so nothing divides by zero and the goal is
            // set at once.
            for (var time = 0f; time < seconds; time += Time.Delta)
            {
                mover.Node.LocalPosition = Vector3.Lerp(start, goal, ease.Apply(time / seconds));
                yield return Wait.NextFrame;
            }

            mover.Node.LocalPosition = goal;
            arrived?.Invoke();
        }
    }
}
