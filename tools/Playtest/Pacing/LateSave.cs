namespace Tapward.Playtest.Pacing;

/// <summary>The end of a late run, with what that many runs earn. Its devil coins are still to be spent.</summary>
internal static class LateSave
{
    private const int Rollbacks = 40;
    private const int DevilCoins = 300000;
    private const int BlessingsEach = 4;
    private const int GrandChests = 30;
    private const int Crystals = 300;

    public static string Description =>
        $"{Rollbacks} rollbacks, {DevilCoins} devil coins, {Crystals} crystals, "
        + $"{BlessingsEach} blessings a hero, the weapons of {GrandChests} grand chests";

    public static void Arrange()
    {
        UserBundle.Set_RollBackCount(Rollbacks);
        UserBundle.Set_DevilCoin(DevilCoins);
        UserBundle.Set_CrystalCoin(Crystals);
        var weapons = Enumerable.Range(0, GrandChests)
            .Select(_ => WeaponBaseBundle.Grant_WeaponData(WeaponBaseBundle.GetRan_weaponIdx_HighItem())!).ToList();
        foreach (var weapon in weapons.OrderBy(weapon => weapon.weaponGrade))
        {
            WeaponBaseBundle.Del_HaveData_Add_WearData(weapon, isRingLeft: true);
        }

        // The rollback takes this party away again. It is there for the player to judge the relics by.
        GameDriver.StartAtFight(2001);
        GameDriver.SetOwnLevel(650);
        GameDriver.LearnSkills(7);
        GameDriver.HireCrew((int)UserSaveData.heroCount - 1, level: 301);
        foreach (var hero in HeroHireBundle.Get_HeroHireData().hero.Skip(1))
        {
            BlessBundle.Set_BlessData(new() { heroIdx = hero.heroIdx, blessCnt = BlessingsEach });
            HeroSkillHaveBundle.SaveSet_HeroSkillList(hero.heroIdx, [1, 1, 1, 0, 0, 0]);
        }
    }
}
