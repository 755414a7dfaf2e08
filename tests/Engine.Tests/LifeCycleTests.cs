/*
 * Pins down the order in which the engine wakes, enables, starts, steps and destroys objects, and
 * how routines, copies and transforms follow it. Probes write "name.event" into one shared list,
 * which TakeCalls joins and empties, so an assertion sees just what happened since the last one.
 * Time moves only when a test steps the sandbox.
 */
namespace Tapward.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly List<string> calls = [];

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_scene_wakes_whole_before_anything_starts_and_hidden_objects_wait()
    {
        Node? seenFromWake = null;
        Scene.Register("One", () =>
        [
            Probed("a").Set<Probe>(probe => probe.Waking = () => seenFromWake = Scene.Find("b/late")),
            Probed("b").With(Probed("late").Hidden()),
        ]);

        Scene.Load("One");
        Assert.Empty(calls);
        // The load is carried out in the first step and the new scene runs in the second, so two
        // steps give one frame call each.
        box.Step(2);
        Assert.Equal("a.wake a.enable b.wake b.enable a.start b.start a.frame b.frame", TakeCalls());

        // Showing the object wakes it at once, while its start waits for the next step. Replay
        // disables and enables it without a second wake.
        seenFromWake!.SetActive(true);
        seenFromWake.Replay();
        Assert.Equal("late.wake late.enable late.disable late.enable", TakeCalls());
        box.Step();
        Assert.Equal("late.start a.frame b.frame late.frame", TakeCalls());
    }

    [Fact]
    public void A_load_destroys_all_but_the_kept_objects_and_leaves_the_time_scale()
    {
        var (kept, lost) = (Scene.Add(Probed("kept")), Scene.Add(Probed("lost")));
        kept.KeepAcrossScenes = true;
        Time.Scale = 2;
        Scene.Register("Next", () => []);

        Scene.Load("Next");
        box.Step();

        Assert.Equal((true, false, 2f), (kept.IsAlive(), lost.IsAlive(), Time.Scale));
        // The old scene still gets its frame call in the step that replaces it, and the kept
        // object gets no disable or destroy.
        Assert.EndsWith("lost.frame lost.disable lost.destroy", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_a_later_request_does_not_postpone_it()
    {
        var child = Probed("child");
        var node = Scene.Add(new Node("node").With(child));

        // At 60 steps a second 0.49 s is 29.4 steps, so the node is alive after 29 and gone after
        // 30. The second request would otherwise have kept it almost half a second longer.
        node.Destroy(0.49f);
        box.Step(29);
        node.Destroy(0.49f);
        Assert.True(child.IsAlive());
        box.Step();

        Assert.False(child.Get<Probe>().IsAlive());
        Assert.Null(Scene.Find("node"));
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_go_on()
    {
        box.AllowError("broken");
        Scene.Add(Probed("a")
            .Set<Probe>(probe => probe.Stepping = () => throw new InvalidOperationException("broken")));
        var other = Scene.Add(Probed("b")).Require<Probe>();

        box.Wait(1);

        Assert.True(box.Logged("broken"));
        // One second has 60 frames but 50 fixed steps.
        Assert.Equal((60, 50), (calls.Count(call => call == "b.frame"), other.FixedSteps));
    }

    [Fact]
    public void A_routine_runs_at_once_waits_in_scaled_time_and_ends_for_good_when_hidden()
    {
        var owner = Scene.Add(new Node()).Add<Sensor>();
        Time.Scale = 2;

        // Run goes as far as the first yield before it returns, hence "begun" at frame 0.
        owner.Run(Steps());
        Assert.Equal(["begun@0"], calls);
        box.Step(40);
        // At double speed a second lasts 30 frames, so the first long wait ends at frame 31 and
        // the next would end at 61. Hiding the owner at frame 40 ends the routine, and showing it
        // again does not resume it.
        owner.Node.Replay();
        box.Step(100);

        Assert.Equal("begun@0 next@1 end@1 second@31", TakeCalls());

        IEnumerable<Wait> Steps()
        {
            calls.Add($"begun@{Time.Frame}");
            yield return Wait.NextFrame;
            calls.Add($"next@{Time.Frame}");
            yield return Wait.EndOfFrame;
            calls.Add($"end@{Time.Frame}");
            yield return Wait.Seconds(1);
            calls.Add($"second@{Time.Frame}");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }
    }

    [Fact]
    public void A_copy_wakes_by_itself_and_points_at_its_own_parts()
    {
        var probe = new Probe(calls) { Partner = new Node("part") };
        // Both the partner and the button's delegate point into the source tree, so the copy has
        // to redirect them to its own parts.
        var source = Scene.Add(new Node("source").With(probe.Partner).Having(probe, new Button(probe.Greet)));

        var copy = source.Copy().Named("copy");

        Assert.Same(copy.Find("part"), copy.Require<Probe>().Partner);
        Assert.Same(copy.Require<Probe>(), copy.Require<Button>().Clicked!.Target);
        Assert.True(copy.Require<Probe>().IsRunning);
    }

    [Fact]
    public void A_child_turns_and_scales_with_its_parent_and_can_keep_its_place_when_moved()
    {
        var child = new Node().At(1, 0, 2);
        Scene.Add(new Node { LocalYaw = 180 }.At(0, 0, 8).Scaled(2).With(child));
        // Scaling (1, 0, 2) by 2 gives (2, 0, 4), the half turn (-2, 0, -4), and the parent's
        // place (-2, 0, 4).
        Assert.True(child.Position.IsAt(new Vector3(-2, 0, 4)));

        // The new parent stands at z 3, so keeping the world position leaves a local z of 4 - 3 =
        // 1.
        child.SetParent(Scene.Add(new Node().At(0, 0, 3)), keepWorldPosition: true);

        Assert.True(child.LocalPosition.IsAt(new Vector3(-2, 0, 1)));
    }

    private Node Probed(string name) => new Node(name).Having(new Probe(calls));

    private string TakeCalls()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }
}
