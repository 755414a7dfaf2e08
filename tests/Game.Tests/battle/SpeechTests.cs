namespace Tapward.Tests.Battle;

public sealed class SpeechTests
{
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
        Assert.Equal(20, lines.DistinctBy(said => said.Hero).Count());
        foreach (var (hero, line) in lines)
        {
            // As the crew manager says a line: the bubble goes to the hero's feet and takes the words.
            talk.Node.ReplayAt(HeroBundle.Get_HeroAllData(hero)!.posBody);
            talk.Set_Text(line);
            game.Wait(0.3);

            var bubble = camera.ScreenBounds(talk.bubble);
            Assert.True(Canvas.Screen.Intersect(bubble) == bubble, $"hero {hero} says \"{line}\" off screen: {bubble}");
            Assert.All(buttons, button =>
                Assert.True(button.Item2.Intersect(bubble).IsEmpty, $"hero {hero}: \"{line}\" under {button.area}"));
        }
    }

    private static IEnumerable<(int Hero, string Line)> Lines() =>
        from record in TableMgr.instance.talkBoxTable.GetAllRecord().Values
        from cell in record.hireTalk.Concat(record.talk).Distinct()
        where cell != TalkBoxBundle.Silence
        select (record.idx, LanguageBundle.GetLang(cell));
}
