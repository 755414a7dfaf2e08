/*
 * Plays a whole reset through the buttons of the settings and then reads the game back after a
 * restart. The game is first given a relic, a weapon, coins and a sign-in type, so that each value
 * expected afterwards differs from what was there.
 */
namespace Tapward.Tests.Shell;

public sealed class ResetSceneTests
{
    [Fact]
    public void A_reset_from_the_settings_starts_a_new_game_and_keeps_the_way_of_signing_in()
    {
        using var game = GameDriver.BeforeRollback(rollbacks: 6, arrange: () =>
        {
            GameDriver.OwnRelic(RelicType.AddCrewDamage, 3);
            WeaponBaseBundle.Grant_WeaponData(60000);
            UserBundle.Set_DevilCoin(40);
            UserBundle.Set_CrystalCoin(9);
        });
        UserBundle.Set_UserInfo("player", IDType.GoogleID);

        game.Click("Bt_Event_Page_Setting");
        game.Click("Bt_Event_CheckReset");
        game.Click("Bt_Event_Reset");
        game.Wait(0.5);
        Assert.Equal(nameof(SceneLevel.Reset), Scene.Name);
        Assert.Contains("Starting a new adventure", game.TextOf("Page_Loading_Coroutine"), StringComparison.Ordinal);
        game.WaitUntil(() => Scene.Name == nameof(SceneLevel.InGame));
        // The restart makes the checks below read what the reset had put on disk, not what was
        // still in memory.
        game.Restart(crash: true);

        // A relic that is not owned has level -1, not 0; it had 3 before.
        var relic = RelicBundle.Get_RelicHaveData().relic[(int)RelicType.AddCrewDamage].relicLv;
        Assert.Equal((1, 1, 0, -1), (UserBundle.Get_DungeonIdx(), UserBundle.Get_Stage(), GameDriver.Bag.Count, relic));
        Assert.Equal(
            (0, 0, 0, OptionBase.ArmyRank.None),
            (UserBundle.Get_DevilCoin(), UserBundle.Get_CrystalCoin(), UserBundle.Get_RollBackCount(),
                UserBundle.Get_ArmyRank(-1)));
        Assert.Equal(IDType.GoogleID, UserBundle.GetIDType());
    }
}
