/*
 * Checks skeleton playback, and the animator that drives it, against a small rig. The sandbox uses
 * its data directory as content directory, and the constructor writes the motion and rig files
 * there before it creates the skeleton by their name. The tests then advance the sandbox's time
 * and read the skeleton's state.
 */
using System.Text.Json;

namespace Tapward.Engine.Tests;

/// <summary>Each clip of the test rig lasts a second; it fades the one slot in and moves its bone 100 px.</summary>
public sealed class SkeletonTests : IDisposable
{
    private readonly Sandbox box = new(host => host with { ContentDir = host.DataDir });
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        MotionData.Track[] tracks =
        [
            new("hand", Channel.Alpha, [new(0, 0, Ease.Linear), new(1, 1, Ease.Linear)]),
            new("arm", Channel.X, [new(0, 0, Ease.Linear), new(1, 100, Ease.Linear)]),
        ];
        string[] clips = ["Idle", "Run", "Atk", "Die"];
        Write(
            MotionData.PathOf("test"),
            new MotionData([.. clips.Select(name => new MotionData.Clip(name, 1, tracks))]));
        Write(
            RigData.PathOf("test"),
            new RigData(["test"], [new("root", -1, 0, 0, 90), new("arm", 0, 10, 0)], [new("hand", 1, null)]));
        skeleton = Scene.Add(new Node().Having(new Canvas())).Add(new Skeleton("test"));
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void Queued_clips_follow_without_a_gap_and_carry_what_a_slot_holds()
    {
        var held = skeleton.Hold("hand", new Node());
        skeleton.Set("Atk");
        skeleton.Queue("Idle", loop: true);

        box.Wait(2.5);

        Assert.Equal("Idle", skeleton.Current);
        // Atk takes 1 s of the 2.5, Idle loops once and is halfway through its second round, where
        // the linear fade stands at 0.5.
        Assert.Equal(0.5f, skeleton.SlotColor(0).A, 0.001f);
        Assert.True(Vector2.Distance(new Vector2(360, 700), Canvas.BoundsOf(held).Center) < 0.1f);
        skeleton.Clear();
        // The clip's half-faded alpha must not stick to the slot once playback is cleared.
        Assert.Equal(1, skeleton.SlotColor(0).A);
    }

    [Fact]
    public void A_figure_returns_to_its_pace_after_an_action_but_stays_dead()
    {
        var animator = skeleton.Node.Add<Animator>();
        var seen = new List<string?>();
        Action[] acts =
        [
            () => animator.SetTrigger("Atk"),
            () => animator.SetFloat("MoveSpeed", 1),
            () => animator.SetTrigger("Die"),
            () => animator.SetTrigger("Atk"),
        ];

        foreach (var act in acts)
        {
            act();
            // Shorter than a clip, so Atk still plays at the first reading. By the second, at 1.4
            // s, its one second is over and the speed set meanwhile shows as Run.
            box.Wait(0.7);
            seen.Add(skeleton.Current);
        }

        Assert.Equal(["Atk", "Run", "Die", "Die"], seen);
    }

    private void Write<T>(string path, T data)
    {
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(Resources.FilePath(path))!);
        File.WriteAllText(Resources.FilePath(path), JsonSerializer.Serialize(data, ContentJson.Default.Options));
    }
}
