/*
 * Tests how pages are stacked, masked, reused, animated and pressed, mainly with a plain
 * SamplePage. The constructor registers its template, and Open shows it under a name the test
 * picks, so one template yields several distinct pages. Stack then gives the visible nodes from
 * back to front as one string, and SamplePage.Heard records the options and events that reached
 * the page. The game is shared by a test's helpers and is disposed after the test.
 */
namespace Tapward.Tests.Shell;

public sealed class PageFrameworkTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InBattle();

    public PageFrameworkTests() => PageBundle.cacheUI["Sample"] = new Template("Sample", SamplePage.Template);

    /// <summary>
    /// Children are listed in drawing order, so the last name is in front and whatever stands
    /// before Mask is covered by it. Inactive nodes and names starting with "Game_" are left out.
    /// </summary>
    private string Stack => string.Join(' ', game.Pages.Node.Children
        .Where(node => node.ActiveSelf && !node.Name.StartsWith("Game_", StringComparison.Ordinal))
        .Select(node => node.Name));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pages_stack_over_one_mask_and_restack_in_creation_order()
    {
        Open("A");
        Open("B");
        Open("A");
        Open("C", isBtShow: true);
        // Opening A again moved it in front of B, and isBtShow put the tab buttons above the mask
        // and C.
        Assert.Equal("B A Mask C BotBts", Stack);

        game.Click("C/Close");
        // When C closes, the rest return to the order in which they were made: A before B,
        // although A was opened last. The mask moves under B and so blocks A.
        Assert.Equal("BotBts A Mask B", Stack);
        Assert.False(game.CanClick("A/Close"));

        // Opening without layering closes the pages beneath, which is why closing C afterwards
        // leaves only the tab buttons.
        Open("C", isLayered: false);
        Assert.Equal("BotBts Mask C", Stack);
        game.Click("C/Close");
        Assert.Equal("BotBts", Stack);
    }

    [Fact]
    public void A_question_is_buried_neither_by_a_newer_page_nor_by_a_tab()
    {
        game.Pages.PageOpen<Pop_Check_Reset>();
        Open("A");
        game.Pages.PageOpen<Pop_Check_Reset>();
        Open("B");

        game.Click("B/Close");
        // The question was made before A, so creation order alone would put it underneath. It has
        // to come out in front of A, with the mask between them.
        Assert.Equal("BotBts A Mask Pop_Check_Reset", Stack);

        game.Pages.PageOpen<Pop_Check_Reset>(isLayered: false, isBtShow: true);
        game.Click("Tab_Hero");
        Assert.Equal("Page_Hero Mask Pop_Check_Reset BotBts", Stack);
    }

    [Fact]
    public void The_back_key_does_not_dismiss_a_notice_that_lies_under_another_page()
    {
        game.Get<NoticeMgr>().Post(new Notice("Info", "Title", "Unread"));
        game.Step();
        Open("A");

        game.Back();
        game.Step();

        Assert.Equal("BotBts Mask Pop_Message", Stack);
    }

    [Fact]
    public void A_page_is_made_once_and_hears_only_of_options_that_are_given()
    {
        var page = Open("A", "first");
        // A null option counts as not given: the page keeps "first" and OnOption is not called.
        // Closing is what clears the option.
        Open("A", option: null);
        Assert.Equal("first", page.option);
        game.Click("A/Close");
        Assert.Null(page.option);

        Assert.Same(page, Open("A", "second"));
        Assert.Equal(["first", "second"], page.Heard);
        Assert.Throws<KeyNotFoundException>(() => game.Pages.PageOpen("Unknown", null, null, true, false, false));
        Assert.Equal("BotBts Mask A", Stack);
    }

    [Fact]
    public void An_overlay_lies_behind_every_page_and_leaves_the_mask_alone()
    {
        // Open passes the same arguments as for the other pages, so the name is what makes this
        // one an overlay. It lacks the underscore of "Game_", so Stack still lists it.
        Open("GameSample");

        Assert.Equal("GameSample BotBts", Stack);
        Assert.False(game.Pages.Get_IsOpen_Page());
    }

    [Theory]
    [InlineData(false, "BotBts")]
    [InlineData(true, "BotBts Mask A")]
    public void An_animated_hide_ends_in_a_close_unless_the_page_is_opened_again(bool reopens, string stack)
    {
        Open("A");

        game.Pages.Page_SpineHide("A", isMask: false, isBtShow: true);
        game.Wait(0.1);
        Assert.True(game.IsShown("A"));
        if (reopens)
        {
            // Opening during the hide has to cancel the close that is pending, or the page would
            // vanish when the clip ends.
            Open("A");
        }

        game.Wait(1);
        Assert.Equal(stack, Stack);
        Assert.Equal(reopens, game.CanClick("A/Close"));
    }

    [Fact]
    public void A_page_that_closes_under_a_newer_one_leaves_it_the_mask_and_one_opened_again_plays_its_opening()
    {
        Open("A");
        Open("B");
        // Both closings are under way when C opens and B is opened again. A still has to go, but
        // its end must not take away the mask that now belongs under B.
        game.Pages.Page_SpineClose("A", isMask: false, isBtShow: true);
        game.Pages.Page_SpineClose("B", isMask: false, isBtShow: true);
        game.Wait(0.1);
        Open("C");
        Open("B");
        Assert.Equal("Cen_Start", game.Find("B").Require<Spine_Popup>().skeletonAnimation!.Current);

        game.Wait(0.5);
        Assert.Equal("BotBts C Mask B", Stack);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(40, 0)]
    public void A_press_in_a_list_acts_at_most_once_however_it_slides(float slide, int events)
    {
        // No option is passed, so Heard starts empty and its count is the number of button events.
        var page = Open("A");
        game.Wait(0.5);
        Canvas.LayOut();
        var (button, gap) = (Canvas.BoundsOf(game.Find("Bt_Relic_Buy")).Center, Canvas.BoundsOf(game.Find("Filler")));

        game.Drag(button, button - new Vector2(0, slide));
        var beside = new Vector2(gap.Center.X, gap.Y + 50);
        // This second drag starts on the filler beside the button and must add no event. The
        // totals are thus 1 for slides of 0 and 9, and 0 for 40, which scrolls the list instead.
        game.Drag(beside, beside + new Vector2(0, 9));

        Assert.Equal(events, page.Heard.Count);
    }

    [Fact]
    public void A_held_press_that_slides_a_little_does_not_act_through_a_page_opened_meanwhile()
    {
        var page = Open("A");
        game.Wait(0.5);
        Canvas.LayOut();
        var button = Canvas.BoundsOf(game.Find("Bt_Relic_Buy")).Center;
        // Press and release are sent separately so that a page can open between them. A slide of 9
        // still acts in the test above, so here only the new page can be what stops it.
        Input.Press(Finger.Left, button);
        game.Step();

        game.Pages.PageOpen<Pop_Check_Reset>();
        Input.Move(button - new Vector2(0, 9));
        Input.Release(Finger.Left, button - new Vector2(0, 9));
        game.Step();

        Assert.Empty(page.Heard);
    }

    [Fact]
    public void A_tab_slides_up_gives_way_to_another_at_once_and_closes_on_its_second_press()
    {
        game.Click("Tab_Hero");
        // An open tab page rests at -640. One opened from nothing is still below that right after
        // the click, while one that replaces another stands there at once.
        Assert.True(game.Find("Page_Hero").LocalPosition.Y < -640);
        game.Click("Tab_Shop");
        Assert.Equal(("Page_Shop BotBts", -640f), (Stack, game.Find("Page_Shop").LocalPosition.Y));

        game.Click("Tab_Shop");

        Assert.Equal(("BotBts", false), (Stack, game.Pages.Get_IsOpen_BotPop()));
    }

    [Fact]
    public void A_tab_page_switched_off_where_it_stood_is_closed_and_back_asks_to_quit()
    {
        game.Click("Tab_Hero");
        game.Wait(0.5);
        var page = game.Find("Page_Hero");
        // The node is switched off directly, not through the pages. It keeps its resting place, so
        // its position cannot be what tells whether a tab is open.
        page.SetActive(false);

        Assert.Equal((-640f, false), (page.LocalPosition.Y, game.Pages.Get_IsOpen_BotPop()));
        game.Back();
        Assert.True(game.IsShown("Pop_Check_Escape"));
    }

    [Fact]
    public void Held_arrows_return_however_the_last_page_closes()
    {
        UserBundle.Set_GoldCoin(20);
        Open("A");
        game.Pages.HoldArrows();
        // This would show the arrows, but the hold keeps them hidden until the last page has
        // closed.
        game.Pages.Get_BotBt().nMgr.SetUI_ShowBotArrowList();
        Assert.False(game.IsShown("Arrow_Page_Skill"));

        game.Click("A/Close");

        Assert.True(game.IsShown("Arrow_Page_Skill"));
    }

    private SamplePage Open(string name, object? option = null, bool isLayered = true, bool isBtShow = false)
    {
        game.Pages.PageOpen("Sample", name, option, isMask: true, isLayered, isBtShow);
        return game.Find(name).Require<SamplePage>();
    }

    private sealed class SamplePage : PageBase
    {
        public List<object?> Heard { get; } = [];

        public static Node Template() => Kit.Page<SamplePage>(TextId.Ok, page =>
        [
            Kit.List(
                Kit.Button(TextId.Yes, null).Sends(page, RecheckEvent.Bt_Relic_Buy),
                new Node("Filler").Height(3000)),
        ]);

        public override void OnOption() => Heard.Add(option);

        public override void OnRecheck(RecheckEvent _recheckEvent) => Heard.Add(_recheckEvent);
    }
}
