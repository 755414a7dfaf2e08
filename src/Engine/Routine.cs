/*
 * Drives an iterator of Wait steps from a static list that the routines share. Begin adds a
 * routine and runs it to its first wait; after that, ResumeDue and ResumeAtFrameEnd move the ready
 * ones on by one step. A finished, stopped or failed routine is only marked as done, and the next
 * pass drops it from the list.
 */
namespace Tapward.Engine;

/// <summary>Steps that a component runs over several frames.</summary>
public sealed class Routine
{
    // Sixty steps of a float sixtieth must count as a full second.
    private const double Tolerance = 1e-5;

    private static readonly List<Routine> Waiting = [];

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long frame;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static void ResumeDue() => Resume(static routine => routine.IsDue());

    internal static void ResumeAtFrameEnd() => Resume(static routine => routine.wait.IsEndOfFrame);

    internal void Begin()
    {
        Waiting.Add(this);
        Advance(static _ => true);
    }

    private static void Resume(Func<Routine, bool> isReady)
    {
        Waiting.RemoveAll(static routine => routine.IsDone);
        // The count is taken first, so a routine begun by one of these steps, which Begin has
        // already advanced, waits for a later pass.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            Waiting[i].Advance(isReady);
        }
    }

    /// <summary>
    /// The frame test puts at least one frame between steps, even for a wait of zero seconds. The
    /// condition is asked last, so only once the time is up; having none counts as met.
    /// </summary>
    private bool IsDue() =>
        !wait.IsEndOfFrame && Time.Frame > frame && Time.Now + Tolerance >= due && wait.Condition?.Invoke() != false;

    private void Advance(Func<Routine, bool> isReady)
    {
        try
        {
            if (IsDone || !isReady(this))
            {
                return;
            }

            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            (wait, due, frame) = (steps.Current, Time.Now + steps.Current.Duration, Time.Frame);
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error.ToString());
        }
    }
}
