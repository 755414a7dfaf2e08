/*
 * Checks that the heroes' speech bubbles can be read during a battle. Both tests start a fight
 * through the game driver, take the talk effect from the hero manager and have the camera turn the
 * bubble's bounds into screen bounds. The first places the bubble itself for each text that
 * Lines() yields and compares it with the screen and three HUD areas. The second lets the hero
 * manager speak while a boss arrives, then steps and draws frame by frame to count when words and
 * banner are seen.
 */
namespace Tapward.Tests.Battle;

public sealed class SpeechTests
{
    /// <summary>
    /// These two heroes stand for the two outcomes of the banner test: Garrick's bubble shows
    /// together with the banner, Sage's only without it.
    /// </summary>
    private const int Garrick = 1;
    private const int Sage = 4;

    [Theory]
    [InlineData("Korean")]
    [InlineData("English")]
    public void Every_line_of_every_hero_is_said_inside_the_field_and_clear_of_the_huds_buttons(string language)
    {
        using var game = GameDriver.InBattle(adjustHost: host => host with { SystemLanguage = language }, arrange: () =>
        {
            GameDriver.StartAtFight(Fight.Tough);
            GameDriver.HireCrew(19);
        });
        game.HoldBattle();
        var (talk, camera) = (game.Get<HeroMgr>().effTalk, game.Get<Camera>());
        Canvas.LayOut();
        var buttons = new[] { "Area_GiftBox", "Area_AdsBuff", "Area_UserSkill" }
            .Select(area => (area, Canvas.BoundsOf(game.Find(area)))).ToList();

        var lines = Lines().ToList();
        // Guards the loop below, which would pass without a word if the table yielded fewer
        // heroes.
        Assert.Equal(20, lines.DistinctBy(said => said.Hero).Count());
        foreach (var (hero, line) in lines)
        {
            // As the crew manager says a line: the bubble goes to the hero's feet and takes the words.
            talk.Node.ReplayAt(HeroBundle.Get_HeroAllData(hero)!.posBody);
            talk.Set_Text(line);
            game.Wait(0.3);

            var bubble = camera.ScreenBounds(talk.bubble);
            // Cutting a rectangle to the screen leaves it unchanged only if it lies wholly inside,
            // so sticking out on a single side is enough to fail.
            Assert.True(Canvas.Screen.Intersect(bubble) == bubble, $"hero {hero} says \"{line}\" off screen: {bubble}");
            Assert.All(buttons, button =>
                Assert.True(button.Item2.Intersect(bubble).IsEmpty, $"hero {hero}: \"{line}\" under {button.area}"));
        }
    }

    [Theory]
    [InlineData(Garrick)]
    [InlineData(Sage)]
    public void A_boss_banner_and_a_bubble_never_cover_each_other_and_the_line_is_still_said(int hero)
    {
        using var game = Fight.At(89, () => GameDriver.HireCrew(6));
        var (talk, camera) = (game.Get<HeroMgr>().effTalk, game.Get<Camera>());
        // Ending fight 89 leads into fight 90, whose boss brings the banner. The hero is made to
        // speak right after, so that bubble and banner compete.
        game.KillPack();
        game.Get<HeroMgr>().Effect_HireTalk(HeroBundle.Get_HeroAllData(hero)!.posBody, hero);
        var line = talk.txtAbout.Value;

        var (saidFrames, underBanner, bannerFrames) = (0, 0, 0);
        for (var frame = 0; frame < 5 * App.StepsPerSecond; frame++)
        {
            game.Step();
            var drawn = new DrawList();
            App.Draw(drawn);
            // Text drawn with zero alpha counts as unseen, so a bubble that is present but
            // transparent does not add to saidFrames.
            var words = drawn.Commands.Where(command => command.Color.A > 0).Select(command => command.Text)
                .ToHashSet();
            // A banner node can be shown while its slot is still or already transparent; only
            // banners with some opacity take part.
            var banners = game.IsShown("Game_BossStart")
                ? game.Find("Game_BossStart").GetAll<Banner>()
                    .Where(banner => banner.Node.Require<Skeleton>().SlotColor(Banner.Slot).A > 0)
                    .Select(banner => Canvas.BoundsOf(banner.content)).ToList()
                : [];
            bannerFrames += banners.Count > 0 ? 1 : 0;
            if (words.Contains(line))
            {
                saidFrames++;
                underBanner += banners.Count > 0 ? 1 : 0;
                var bubble = camera.ScreenBounds(talk.bubble);
                Assert.All(banners, banner => Assert.True(banner.Intersect(bubble).IsEmpty, $"{bubble} on {banner}"));
            }
        }

        // In front the bubble stands below the banner at once; at the back it waits until the banner has gone.
        Assert.True(bannerFrames > App.StepsPerSecond, $"the banner was seen for {bannerFrames} frames");
        // The line has to stay readable for two to three seconds in both cases, so waiting for the
        // banner must not eat into its time.
        Assert.InRange(saidFrames, 2 * App.StepsPerSecond, 3 * App.StepsPerSecond);
        // Works both ways: Garrick needs at least one frame with words and banner together, Sage
        // must have none.
        Assert.Equal(hero == Garrick, underBanner > 0);
    }

    /// <summary>
    /// Distinct works within one record, so a cell used for both hiring and talking is tried once
    /// per hero. The query is lazy, and GetLang runs as the caller enumerates it, after the game
    /// has started with the language under test.
    /// </summary>
    private static IEnumerable<(int Hero, string Line)> Lines() =>
        from record in TableMgr.instance.talkBoxTable.GetAllRecord().Values
        from cell in record.hireTalk.Concat(record.talk).Distinct()
        where cell != TalkBoxBundle.Silence
        select (record.idx, LanguageBundle.GetLang(cell));
}
