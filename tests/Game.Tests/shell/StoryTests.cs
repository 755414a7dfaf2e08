/*
 * Covers what interrupts the battle to tell something: tutorials, stories, speaker portraits,
 * banners and fades. The tests open pages through game.Pages or TryOpen, let game time pass and
 * then check that the page has gone and the battle is free. TryOpen returns whether the page
 * opened, which also shows whether a tutorial or story is remembered as told.
 */
namespace Tapward.Tests.Shell;

public sealed class StoryTests
{
    [Theory]
    [InlineData("next")]
    [InlineData("skip")]
    [InlineData("back")]
    [InlineData("another page")]
    public void Every_way_out_of_a_tutorial_frees_the_battle_and_is_remembered(string way)
    {
        // Clears the mark of this tutorial first, since TryOpen refuses one that is marked as
        // shown.
        using var game = GameDriver.InBattle(arrange: () => UserBundle.GetUserData()._tutoSaveData[1].isShow = 0);
        Assert.True(Page_Tutorial.TryOpen(game.Pages, TutorialType.FirstHire));
        // Longer than the thirty seconds after which a story ends by itself: a tutorial stays
        // until the player leaves it.
        game.Wait(31);
        Assert.True(ScenarioBundle.Get_isOpen());

        switch (way)
        {
            case "next":
                // One click too many lands while the page closes.
                for (var i = 0; i < 3; i++)
                {
                    game.Click("Bt_Event_Next");
                }

                break;
            case "skip":
                game.Click("Bt_Event_Skip");
                break;
            case "back":
                game.Back();
                break;
            default:
                // Opened without layering, the new page takes the place of the tutorial, which has
                // to clean up although nobody closed it.
                game.Pages.PageOpen<Pop_Check_Reset>(isLayered: false);
                break;
        }

        game.Wait(0.4);
        Assert.Equal((false, false), (ScenarioBundle.Get_isOpen(), game.IsShown("Page_Tutorial")));
        // After this restart the refusal below can come only from a mark that had reached the
        // disk.
        game.Restart(crash: true);
        Assert.False(Page_Tutorial.TryOpen(game.Pages, TutorialType.FirstHire));
    }

    [Fact]
    public void A_story_left_alone_ends_after_thirty_seconds_and_is_not_told_twice()
    {
        using var game = GameDriver.InBattle();
        ScenarioBundle.Init_ScenarioData();

        Assert.True(Page_Scenario.TryOpen(game.Pages, 6, ScenarioType.BossClear));
        // A second story is refused while the first is still open.
        Assert.False(Page_Scenario.TryOpen(game.Pages, 51, ScenarioType.BossClear));
        game.Wait(29.9);
        Assert.StartsWith("Kuro\nI won!", game.TextOf("Page_Scenario"));
        game.Wait(0.5);

        Assert.Equal((false, false), (ScenarioBundle.Get_isOpen(), game.Pages.Get_isPageOpen()));
        Assert.False(Page_Scenario.TryOpen(game.Pages, 6, ScenarioType.BossClear));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void Everyone_who_speaks_in_the_story_has_a_face(string language)
    {
        using var game = GameDriver.InBattle(adjustHost: host => host with { SystemLanguage = language });
        ScenarioBundle.Init_ScenarioData();
        var view = SpeakerView.Template().Require<SpeakerView>();

        // The speaker is found from the text of the line, which changes with the language. Lines
        // with a colon and a space are spoken, and the book is the picture that a speaker without
        // a face would get.
        Assert.All(ScenarioBundle.Get_ScenarioData().Where(line => line.txt.Contains(": ")), line =>
        {
            view.Introduce(line.txt);
            Assert.DoesNotContain(view.Node.GetAll<Image>(), image => image.SpriteName == "Icon/Book");
        });
    }

    [Fact]
    public void Banners_and_a_clearing_fade_take_no_presses_and_go_by_themselves()
    {
        using var game = GameDriver.InBattle();
        game.Wait(2.1);
        game.Pages.PageOpen<Game_Fade_End>();
        // The fraction is there to be dropped: 1234.4 shows as 1234. Likewise 15e5 is 1,500,000
        // and shows as 1.50M.
        game.Pages.PageOpen<Game_StageStart>(new Game_StageStart.OptionData { stage = 1234.4 });
        game.Pages.PageOpen<Game_BossStart>(new Game_BossStart.OptionData { bossAbout = "Orcs", bossHp = 15e5 });
        game.Pages.PageOpen<Game_BossTrue>(new Game_BossTrue.OptionData { closeTime = 2 });
        game.Pages.PageOpen<Game_BossFalse>(new Game_BossFalse.OptionData { closeTime = 2 });

        game.Wait(1.05);
        Assert.Equal("STAGE\n1234", game.TextOf("Game_StageStart"));
        Assert.Equal("Orcs\nHP 1.50M", game.TextOf("Game_BossStart"));
        Assert.Equal(0, game.Get<Game_Fade_End>().mask.Color.A);
        // The banners are still up at this point of the screen, yet a press there finds no target.
        Assert.Null(Canvas.TargetAt(new Vector2(360, BannerKit.Sky)));

        // Brings the time to 2.1 seconds, just past the closeTime of 2.
        game.Wait(1.05);
        Assert.DoesNotContain(["Game_Fade_End", "Game_BossTrue", "Game_BossFalse"], game.IsShown);
        Assert.Equal(0, game.Get<Game_StageStart>().sSIE.skeletonAnimation.SlotColor(0).A);
    }
}
