/*
 * Sends presses, drags, wheel turns and keys through Input and the sandbox, and checks which
 * buttons, list positions or text result. The constructor builds a canvas with the scrolling list,
 * whose buttons add their row number to clicks; PlaceVanishingButton adds named buttons that write
 * to pressed. Input is queued and takes effect as the sandbox steps, so the number of steps
 * between presses matters. Screen points count y downwards, while nodes are placed from the middle
 * of the canvas with y upwards.
 */
namespace Tapward.Engine.Tests;

/// <summary>A list of twenty 100 px buttons, seen through a window from y 440 to 840 and x 160 to 560.</summary>
public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The middle of row 0, which spans y 440 to 540 while the list is at its top.
    /// </summary>
    private static readonly Vector2 FirstRow = new(360, 490);
    private static readonly Vector2 Spot = new(200, 200);

    private readonly Sandbox box = new();
    private readonly List<int> clicks = [];
    private readonly List<string> pressed = [];
    private readonly ScrollView list;
    private readonly Node canvas;

    public PointerTests()
    {
        var (content, thumb) = (new Node().Having(new Column()), new Node());
        // The 16 px kept free on the right are the strip in which the thumb moves.
        list = new ScrollView { Content = content, Thumb = thumb, Padding = new Insets(0, 0, 16, 0) };
        canvas = Scene.Add(
            new Node().Having(new Canvas()).With(new Node().Sized(400).Having(list).With(content, thumb)));
        AddRows(20);
    }

    private float Scrolled
    {
        get
        {
            // Bounds are only as fresh as the last layout, so it is redone before they are read.
            // The result is 0 at the top, positive further down and negative when the list is
            // pulled past its top.
            Canvas.LayOut();
            return 440 - Canvas.BoundsOf(list.Content).Y;
        }
    }

    public void Dispose() => box.Dispose();

    /// <summary>
    /// Up to 8 px of vertical travel is still a click, and 9 px drags the list. Moving 300 px
    /// sideways ends at x 660, outside the button.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(30, -8, true)]
    [InlineData(0, -9, false)]
    [InlineData(300, 0, false)]
    public void A_press_clicks_unless_it_drags_the_list_or_leaves_the_button(float x, float y, bool isClick)
    {
        box.Drag(FirstRow, FirstRow + new Vector2(x, y));

        Assert.Equal(isClick ? [0] : [], clicks);
    }

    [Fact]
    public void A_scene_that_is_about_to_go_takes_no_second_click()
    {
        var entries = 0;
        Scene.Register("next", () => []);
        list.Content.Children[0].Require<Button>().Clicked = () =>
        {
            entries++;
            Scene.Load("next");
        };
        // The step lets the press begin by itself, so that its release can share the next step
        // with a whole second tap.
        Input.Press(Finger.Left, FirstRow);
        box.Step();

        // After a stall, the end of one click and the whole of another arrive in the same step.
        Input.Release(Finger.Left, FirstRow);
        box.Tap(FirstRow);
        box.Step();

        Assert.Equal(1, entries);
    }

    [Fact]
    public void The_topmost_target_takes_a_press_and_clipped_rows_take_none()
    {
        // The blocker is centred 150 above the middle, at y 640 - 150 = 490, so it covers row 0
        // exactly.
        new Node().Sized(400, 100).At(0, 150).Blocking().SetParent(canvas);

        box.Tap(FirstRow);
        Assert.True(Input.Touches[0].IsOverUi);
        box.Tap(new Vector2(360, 590));
        // Row 4 would lie here, but the window ends at 840, so the press meets no UI at all.
        box.Tap(new Vector2(360, 890));

        Assert.False(Input.Touches[0].IsOverUi);
        Assert.Equal([1], clicks);
    }

    [Fact]
    public void Presses_that_arrive_together_are_all_seen_and_space_never_reaches_the_ui()
    {
        foreach (var finger in new[] { Finger.Left, Finger.Space, Finger.Left, Finger.Left, Finger.Right })
        {
            Input.Press(finger, FirstRow);
            Input.Release(finger, FirstRow);
        }

        // The query is lazy: the steps run when the assertion below calls ToList, and the clicks
        // can be counted only after that.
        var begun = Enumerable.Range(0, 4).Select(_ =>
        {
            box.Step();
            return Input.Touches.Count(touch => touch.Began);
        });

        // A finger can begin only once in a step and order is kept, so the steps take left and
        // space, then left, then left and right. The four presses other than space click.
        Assert.Equal([2, 1, 2, 0], begun.ToList());
        Assert.Equal(4, clicks.Count);
        Assert.Empty(Input.Touches);
    }

    /// <summary>
    /// A press within half a second at or near the first spot is held back from another button
    /// there. After 0.55 s it reaches "under", and 100 px lower it reaches "beside" at once.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5, true, "over")]
    [InlineData(20, 0.15, true, "over")]
    [InlineData(0, 0.55, true, "over under")]
    [InlineData(100, 0, true, "over beside")]
    [InlineData(0, 0.15, false, "over")]
    public void A_quick_second_press_reaches_no_other_button_at_the_place_of_the_first(
        float down, double gap, bool hasUnder, string clicked)
    {
        PlaceVanishingButton(hasUnder);

        box.Tap(Spot);
        WaitBetweenClicks(gap);
        box.Tap(Spot + new Vector2(0, down));

        Assert.Equal(clicked, string.Join(' ', pressed));
        // A press that is held back still counts as over the UI if a button lies there, so the
        // game does not get it either.
        Assert.Equal(hasUnder || down > 0, Input.Touches[0].IsOverUi);
    }

    [Fact]
    public void A_series_of_quick_presses_stays_with_the_button_that_began_it()
    {
        PlaceVanishingButton(hasUnder: true);

        // The third press comes 0.9 s after the first yet is still held back, because each press
        // in the series starts the half second anew. Only the gap of 0.55 s lets one through to
        // "under".
        foreach (var gap in new[] { 0, 0.45, 0.45, 0.55 })
        {
            WaitBetweenClicks(gap);
            box.Tap(Spot);
        }

        Assert.Equal("over under", string.Join(' ', pressed));
    }

    [Fact]
    public void A_press_that_became_a_drag_holds_back_no_tap_on_the_row_it_brought()
    {
        // The drag moves the list up by one row, so row 1 now lies under the point. The tap
        // follows quickly, but a drag does not count as a first click.
        box.Drag(FirstRow, FirstRow - new Vector2(0, 100), frames: 6, rest: 4);
        WaitBetweenClicks(0.1);
        box.Tap(FirstRow);

        Assert.Equal([1], clicks);
    }

    [Fact]
    public void A_fling_coasts_on_and_a_pull_past_the_end_springs_back()
    {
        box.Drag(new Vector2(360, 800), new Vector2(360, 600));
        box.Wait(3);
        // The drag itself covers 200 px; whatever lies beyond that is coasting.
        Assert.InRange(Scrolled, 400, 700);

        // Position 1 is the top of the list and 0 its end.
        list.VerticalPosition = 1;
        box.Drag(FirstRow, FirstRow + new Vector2(0, 200));
        Assert.True(Scrolled < 0);
        box.Wait(1);
        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void The_press_that_catches_a_flung_list_clicks_nothing()
    {
        box.Drag(new Vector2(360, 800), new Vector2(360, 600));

        // This tap only stops the moving list. The next one clicks, on whichever row has come to
        // rest there.
        box.Tap(FirstRow);
        Assert.Empty(clicks);
        box.Tap(FirstRow);

        Assert.Single(clicks);
    }

    [Fact]
    public void The_wheel_and_the_bar_stay_within_the_list()
    {
        Input.Move(FirstRow);
        // Turning up at the top must leave no debt: the two notches down then move 240 px in full.
        Input.Wheel(5);
        Input.Wheel(-2);
        box.Wait(1);
        Assert.Equal(240, Scrolled, 0.01f);

        // The bar is dragged far past the window's end, and the list stops at 20 × 100 - 400 =
        // 1600.
        box.Drag(new Vector2(552, 520), new Vector2(552, 1200));
        box.Wait(1);
        Assert.Equal(1600, Scrolled);
    }

    [Fact]
    public void The_position_can_be_set_in_the_frame_that_adds_the_rows()
    {
        box.Tap(Vector2.Zero);

        AddRows(10);
        // The end must be reckoned with the ten new rows, at 3000 - 400 = 2600. The point at y 800
        // is then 2960 px into the content, which is row 29.
        list.VerticalPosition = 0;
        box.Tap(new Vector2(360, 800));

        Assert.Equal([29], clicks);
    }

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit_and_keeps_keys_from_the_game()
    {
        var field = canvas.Add(new TextField { MaxLength = 4 });
        field.Focus();

        // The line break is dropped. The thumb with its skin tone is several UTF-16 units but one
        // character here, so it fits the limit and one Backspace removes it whole.
        box.Type("가\n나👍🏽");
        box.PressKey(Key.E);
        Assert.False(Input.WasPressed(Key.E));
        box.PressKey(Key.Backspace);
        box.Type("a");
        // After "가나a" there is room for one more character, so Enter keeps just the first of the
        // two being composed and ends typing.
        Input.Compose("다라");
        box.PressKey(Key.Enter);

        Assert.Equal(("가나a다", false), (field.Value, Input.IsTyping));
    }

    /// <summary>Above the list: "over", which goes when clicked as a closed popup would, and "beside" below.</summary>
    private void PlaceVanishingButton(bool hasUnder)
    {
        Node Place(string name, float y) => new Node(name).Sized(80).At(-160, y)
            .Having(new Button(() => pressed.Add(name))).Set(node => node.SetParent(canvas));
        if (hasUnder)
        {
            Place("under", 440);
        }

        Place("beside", 340);
        // Placed last, "over" lies on top of "under" at the same spot.
        var over = Place("over", 440);
        // Added behind the handler that records the name, so the click is noted before the button
        // goes.
        over.Require<Button>().Clicked += () => over.SetActive(false);
    }

    /// <summary>From the end of one click to the next press.</summary>
    private void WaitBetweenClicks(double gap) => box.Step(Math.Max(0, (int)Math.Round(gap * App.StepsPerSecond) - 1));

    private void AddRows(int count)
    {
        // Numbering goes on from the rows already there, so a click's number is the row's place in
        // the list even after a second call.
        foreach (var index in Enumerable.Range(list.Content.Children.Count, count))
        {
            list.Content.With(new Node().Height(100).Having(new Button(() => clicks.Add(index))));
        }
    }
}
