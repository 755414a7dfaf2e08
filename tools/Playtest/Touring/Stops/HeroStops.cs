/*
 * Shows the same tabs at different stages of a player's progress. Each stop arranges gold, levels
 * and crew before the battle starts, then walks through buttons with Visit, which clicks, waits
 * and shoots. A page opened by one Visit stays up for the next unless it is closed in between.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>The skill and crew tabs from the first minute to the last level, and the pages behind them.</summary>
public static class HeroStops
{
    [Stop]
    public static void FirstSteps(Photographer photo)
    {
        using var game = GameDriver.InBattle(gold: 60);
        Visit(game, photo, "Tab_Skill", "skills");
        Visit(game, photo, "Tab_Hero", "crew");
        Visit(game, photo, "Bt_Hero_Hero_Info", "stranger");
    }

    [Stop]
    public static void Skills(Photographer photo)
    {
        using var game = GameDriver.InBattle(gold: 4e8, () =>
        {
            GameDriver.SetOwnLevel(152);
            // Zip ends with the shorter list, so at most the first three skills get a level, 7, 1
            // and 2, and the rest stay as they were.
            foreach (var (skill, level) in UserSkillHaveBundle.Get_UserSkillHaveData().skill.Zip([7, 1, 2]))
            {
                UserSkillHaveBundle.Set_UserSkillHaveData(skill, level);
            }
        });
        Visit(game, photo, "Tab_Skill", "top");
        // Four level-ups in a row, paid for by the gold above, bring up the strip that this view
        // is named after.
        Visit(game, photo, "Bt_Skill_LevelUp_1", "strip", clicks: 4);
        game.ScrollTo(game.Find("Page_Skill/Dummy"));
        photo.ShootAfter(game, "bottom");
    }

    [Stop]
    public static void Crew(Photographer photo)
    {
        using var game = GameDriver.InBattle(gold: 9e8, () =>
        {
            GameDriver.SetOwnLevel(80);
            // One level for each hero hired. The 284 in the two skill lines below repeats the
            // first of them, so change them together.
            GameDriver.HireCrew([284, 141, 12]);
            HeroSkillHaveBundle.Set_HeroSkillHaveData(1, 284, 1, 0);
            HeroSkillHaveBundle.Set_HeroSkillHaveData(1, 284, 1, 1);
            BlessBundle.Add_Bless(1);
        });
        Visit(game, photo, "Tab_Hero", "list");
        Visit(game, photo, "SObj_Hero_1/Bt_Hero_LevelUp_1", "strip", clicks: 4);
        Visit(game, photo, "Bt_Hero_Hero_Info", "info");
        // The info page has to go before the book's button on the tab is clicked.
        game.Click("Page_Hero_Info/Close");
        Visit(game, photo, "Bt_Hero_CharaterBook", "book");
    }

    [Stop]
    public static void Veterans(Photographer photo)
    {
        using var game = GameDriver.InBattle(gold: 1e55, () =>
        {
            GameDriver.SetOwnLevel(9999);
            // The wake-ups below use levels no higher than these: 9999 of 9999, 2000 of 2345 and
            // 3000 of 3456. Lowering a level here means lowering its wake-up too.
            GameDriver.HireCrew([1000, 9999, 2345, 3456]);
            HeroSkillHaveBundle.Set_HeroSkillWakeup(2, 9999, 10);
            HeroSkillHaveBundle.Set_HeroSkillWakeup(3, 2000, 2);
            HeroSkillHaveBundle.Set_HeroSkillWakeup(4, 3000, 3);
            UserBundle.Set_RollBackCount((int)OptionBase.ArmyRank.SubArmyLeader);
        });
        Visit(game, photo, "Tab_Hero", "crew");
        Visit(game, photo, "Tab_Skill", "skills");
    }

    [Stop]
    public static void Notices(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.Pages.PageOpen<Page_ReConnect>(new Page_ReConnect.OptionData { cost = 48210 });
        photo.ShootAfter(game, "away");
        // Opened unlayered while the first notice is still up, as nothing closes that one in
        // between.
        game.Pages.PageOpen<Pop_LessCoin>(
            new Pop_LessCoin.OptionData { coinKind = CoinKind.ancientCoin }, isLayered: false);
        photo.ShootAfter(game, "short");
    }

    /// <summary>
    /// Waits 1.2 s after the last click, longer than ShootAfter's usual 0.5 s. With several clicks
    /// only the final state is shot.
    /// </summary>
    private static void Visit(GameDriver game, Photographer photo, string button, string view, int clicks = 1)
    {
        for (var i = 0; i < clicks; i++)
        {
            game.Click(button);
        }

        photo.ShootAfter(game, view, 1.2);
    }
}
