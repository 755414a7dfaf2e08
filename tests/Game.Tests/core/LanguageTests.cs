/*
 * Follows the choice of language from the host's system language to the texts on screen. Start
 * builds a sandbox with a given language, picks the language and loads the tables, in that order,
 * and each test disposes of the sandbox it gets. The tests then read texts by id, by coin kind and
 * through a component in the scene.
 */
namespace Tapward.Tests.Core;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("Korean", "ko_KR", "크리스탈")]
    [InlineData("English", "en_US", "Crystals")]
    [InlineData("Japanese", "en_US", "Crystals")]
    public void Texts_and_variants_follow_the_system_language(string system, string locale, string crystals)
    {
        using var box = Start(system);
        var variants = new LanguageComponent_SwitchObject { Korean = new Node(), English = new Node() };
        var label = new Text();

        // Label, variants and component share one node. Adding it to the scene is what fills the
        // label and switches the variants, so the language has to be set up before.
        Scene.Add(new Node().Having(label, variants, new LanguageComponent { idx = (int)TextId.CoinCrystal }));

        Assert.Equal(locale, LanguageBundle.Get_LanguageKind_forNetMgr());
        Assert.Equal((crystals, crystals), (label.Value, LanguageBundle.GetLang_CoinKind(CoinKind.crystalCoin)));
        // Exactly one variant may be active. Japanese has no texts of its own and ends up with the
        // English one.
        Assert.Equal((locale == "ko_KR", locale == "en_US"), (variants.Korean.ActiveSelf, variants.English.ActiveSelf));
    }

    [Fact]
    public void Line_break_markers_stay_in_the_table_and_become_breaks_on_screen()
    {
        using var box = Start("English");

        // The verbatim string holds a backslash and an n, while the next assertion looks for a
        // real line break.
        Assert.Contains(@"saved.\nCheck", LanguageBundle.GetLang((int)TextId.SaveWriteFailed));
        Assert.Contains("saved.\nCheck", SaveNotice.WriteFailed.Text());
    }

    [Fact]
    public void A_bad_id_is_logged_and_shows_the_fallback_text()
    {
        using var box = Start("English");
        string[] errors = ["Not Find Key : -7", "not a language id : seven", "GetLang_CoinKind Error"];
        // One call per message, since each bad lookup logs a different text.
        Array.ForEach(errors, box.AllowError);

        Assert.Equal("???", LanguageBundle.GetLang(-7));
        Assert.Equal("???", LanguageBundle.GetLang("seven"));
        Assert.Equal("???", LanguageBundle.GetLang_CoinKind(CoinKind.None));
        Assert.All(errors, error => Assert.True(box.Logged(error)));
    }

    [Fact]
    public void Setting_up_again_leaves_each_intro_page_and_tip_once()
    {
        using var box = Start("Korean");
        // Taken before the two runs and counted after them, so a setup that added to this list
        // would show up as too many pages.
        var pages = IntroBundle.Get_StringData();

        for (var run = 0; run < 2; run++)
        {
            IntroBundle.Init_IntroData();
            LoadingBundle.Init_LoadingData();
        }

        // The set drops repeats but the list's count does not: ten tips loaded twice would give 10
        // against 20. The draws are numerous so that each tip comes up.
        var tips = Enumerable.Range(0, 2000).Select(_ => LoadingBundle.Get_LoadingText()).ToHashSet();
        Assert.Equal(TableMgr.instance.introTable.GetAllRecord().Count, pages.Count);
        Assert.Equal(LoadingBundle.loadingDataList.Count, tips.Count);
        // The range covers the Hangul syllables, so a fallback such as "???" fails.
        Assert.All(pages.Concat(tips), text => Assert.Matches("[가-힣]", text));
    }

    private static Sandbox Start(string systemLanguage)
    {
        var box = new Sandbox(host => host with { SystemLanguage = systemLanguage });
        LanguageBundle.Init_Language();
        TableMgr.instance.LoadBinaryTable();
        return box;
    }
}
