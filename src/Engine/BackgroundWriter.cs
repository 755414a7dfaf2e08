namespace Tapward.Engine;

/// <summary>
/// Does slow work, such as writing files, off the game's thread: one piece at a time, in the order put, on a single
/// background thread. Each writer keeps at most one piece waiting, and a newer piece takes its place.
/// </summary>
public sealed class BackgroundWriter
{
    // One thread serves every writer and outlives restarts of the engine, so none is ever left behind.
    [Lasting]
    private static readonly object Gate = new();

    [Lasting]
    private static readonly Queue<BackgroundWriter> Due = new();

    [Lasting]
    private static Thread? thread;

    // Pieces waiting or running, of all writers.
    [Lasting]
    private static int unfinished;

    private Action? waiting;

    /// <summary>Returns once every piece put before the call has run.</summary>
    public static void WaitForAll()
    {
        lock (Gate)
        {
            while (unfinished > 0)
            {
                Monitor.Wait(Gate);
            }
        }
    }

    /// <summary>Puts the work in place of this writer's piece that has not yet begun, and returns at once.</summary>
    /// <remarks>What the work throws is logged; the thread goes on with the next piece.</remarks>
    public void Put(Action work)
    {
        lock (Gate)
        {
            if (waiting is null)
            {
                Due.Enqueue(this);
                unfinished++;
            }

            waiting = work;

            // A background thread, so that it never keeps the program alive; the shutdown waits for it instead.
            if (thread is null)
            {
                thread = new Thread(Serve) { IsBackground = true, Name = nameof(BackgroundWriter) };
                thread.Start();
            }

            Monitor.PulseAll(Gate);
        }
    }

    private static void Serve()
    {
        while (true)
        {
            Action work;
            lock (Gate)
            {
                BackgroundWriter? writer;
                while (!Due.TryDequeue(out writer))
                {
                    Monitor.Wait(Gate);
                }

                (work, writer.waiting) = (writer.waiting!, null);
            }

            Log.Guard(work);
            lock (Gate)
            {
                unfinished--;
                Monitor.PulseAll(Gate);
            }
        }
    }
}
