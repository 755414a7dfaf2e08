/*
 * Tests the pieces that move things on screen, which are panel slides, skeleton clips, text fades
 * and battle effects, in a Sandbox without a whole game. Nodes are added to the scene, time is
 * advanced by box.Wait or box.Step, and positions, clips and active flags are read back.
 */
using static Tapward.Shell.Motion.SpineJ;

namespace Tapward.Tests.Shell;

public sealed class PresentationTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_panel_without_a_skeleton_slides_in_steps_and_a_fall_ends_a_rise()
    {
        var popup = new Spine_Popup { IsUseSpine = false, spineKind = SpineAni_Popup.Bot_End };
        var panel = Scene.Add(new Node().At(35, -1300).Having(popup));

        popup.Do_SpineAni_Open(SpineAni_Popup.Bot_Start);
        Assert.Equal(new Vector3(0, -1080, 0), panel.LocalPosition);
        box.Wait(1);
        Assert.Equal(-640, panel.LocalPosition.Y);

        // The rise is started again and closed at once. The panel must end at -1300 and inactive,
        // so the fall has to stop the rise instead of competing with it.
        popup.ScriptAni_BotStart();
        popup.Do_SpineAni_Close();
        box.Wait(1);
        Assert.Equal((-1300f, false), (panel.LocalPosition.Y, panel.ActiveSelf));
    }

    [Theory]
    [InlineData(SpineAni_SIE.Start, "Start", true)]
    [InlineData(SpineAni_SIE.Start_Idle_RoofFalse, "Start Idle", true)]
    [InlineData(SpineAni_SIE.Start_Idle_RoofTrue, "Start Idle", false)]
    public void A_pattern_plays_after_its_delay(SpineAni_SIE pattern, string clips, bool ends)
    {
        var skeleton = new Skeleton("Ui/Box_Gold");
        var player = new Spine_SIE { skeletonAnimation = skeleton, spineAni = pattern, delayTime = 0.5f };
        Scene.Add(new Node().Having(skeleton, player));
        box.Wait(0.4);
        Assert.Null(skeleton.Current);

        // The query is lazy: the 100 samples, 20 s in all, are taken when string.Join reads them
        // below. IsDone comes after it in the tuple and so is read at the end of that time.
        var played = Enumerable.Range(0, 100).Select(_ =>
        {
            box.Wait(0.2);
            return skeleton.Current;
        });

        Assert.Equal((clips, ends), (string.Join(' ', played.Distinct()), skeleton.IsDone));
    }

    [Fact]
    public void Texts_fade_with_their_slots_only_when_there_is_one_for_each()
    {
        var skeleton = new Skeleton("Ui/Popup");
        var red = new Color(1, 0, 0);
        var text = new Text { Color = red };
        skeleton.Set("Cen_End");
        skeleton.Elapsed = 0.1f;

        // Two texts do not match the number of slots, so neither is touched. With a single text
        // the alpha becomes 0.5 at 0.1 s into Cen_End, and the red stays.
        SetSpine_Color([text, new Text()], SpineColor.ALPHA, skeleton);
        Assert.Equal(red, text.Color);
        SetSpine_Color([text], SpineColor.ALPHA, skeleton);
        Assert.Equal(red.WithAlpha(0.5f), text.Color);
    }

    [Fact]
    public void Slashes_take_turns_over_four_places_and_a_follower_goes_with_its_leader()
    {
        Node[] slashes = [.. Enumerable.Range(0, 5).Select(_ => new Node())];
        var effect = Scene.Add(new Node().Having(new Slach_random { slashAry = slashes }).At(1, 2, 3).Hidden());
        var follower = Scene.Add(new Node().Having(new FollowPos { obj = effect }));

        // Replay runs only when ToList reads the query, so the list must be made before the effect
        // is destroyed. Five slashes are given, but the turn goes back to 0 after index 3.
        var shown = Enumerable.Range(0, 6).Select(_ =>
        {
            effect.Replay();
            return Array.FindIndex(slashes, slash => slash.ActiveSelf);
        });
        Assert.Equal([0, 1, 2, 3, 0, 1], shown.ToList());

        effect.Destroy();
        // In the first step after the leader is destroyed the follower still takes its position;
        // it is gone after the second.
        box.Step();
        Assert.Equal(effect.Position, follower.Position);
        box.Step();
        Assert.False(follower.IsAlive());
    }
}
