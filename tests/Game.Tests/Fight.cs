namespace Tapward.Tests;

/// <summary>Ways into a fight, and things to read off it.</summary>
internal static class Fight
{
    /// <summary>Late enough that the enemies outlast any test of a level 1 hero.</summary>
    public const double Tough = 302;

    public static double Current => GameMgr.CurrentFight;

    public static double PackHp => GameMgr.enemyList.Sum(enemy => enemy.Require<EnemyHP>().Get_Hp());

    public static int Boxes => UserBundle.Get_GiftGold() + UserBundle.Get_GiftSilver() + UserBundle.Get_GiftBronze();

    /// <summary>The game with the fight's pack standing ready.</summary>
    public static GameDriver At(double fight, Action? arrange = null, LoadedDice? dice = null)
    {
        var game = GameDriver.InBattle(adjustHost: dice is null ? null : dice.Install, arrange: () =>
        {
            GameDriver.StartAtFight(fight);
            arrange?.Invoke();
        });
        game.WaitForPack();
        return game;
    }

    public static double DamageOf(Action blow)
    {
        var before = PackHp;
        blow();
        return Math.Round(before - PackHp, 3);
    }
}
