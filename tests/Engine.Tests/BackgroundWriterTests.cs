/*
 * Holds one writer busy on a blocked piece while more work is put, then lets it go and checks what
 * ran and in what order.
 */
namespace Tapward.Engine.Tests;

public sealed class BackgroundWriterTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void Pieces_run_in_order_the_newest_of_each_writer_and_a_throw_stops_nothing()
    {
        box.AllowError("disk on fire");
        var (first, second) = (new BackgroundWriter(), new BackgroundWriter());
        var (entered, released) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var done = new List<string>();
        first.Put(() =>
        {
            entered.Set();
            released.Wait();
            throw new IOException("disk on fire");
        });
        // Without this wait the next Put could replace the blocking piece before it had begun.
        entered.Wait();

        first.Put(() => done.Add("replaced"));
        first.Put(() => done.Add("first"));
        second.Put(() => done.Add("second"));
        released.Set();
        // The list is filled by background work, so it is read only after the writers are done.
        BackgroundWriter.WaitForAll();

        Assert.Equal(["first", "second"], done);
        Assert.True(box.Logged("disk on fire"));
    }
}
