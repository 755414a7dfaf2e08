/*
 * Follows the goblin from its arrival to its flight or its offer, and dropped coins until they are
 * paid. Payment comes some time after the tap or the drop, so the tests compare gold before and
 * after a wait, a restart or a change of scene.
 */
namespace Tapward.Tests.Battle;

public sealed class GoblinTests
{
    [Fact]
    public void The_goblin_comes_in_fight_19_pays_the_packs_gold_once_and_flees()
    {
        using var game = Fight.At(18);
        var waves = game.Get<WaveMgr>();
        Assert.Null(waves.goblin);
        game.KillPack();
        game.Wait(4);
        var (goblin, before) = (waves.goblin!, game.Gold);

        game.Tap(game.PlaceOf(goblin));
        // The second tap must not pay again. Gold is still unchanged right after it, and five
        // seconds later it has risen by one wave's worth.
        game.Tap(game.PlaceOf(goblin));

        Assert.Equal(before, game.Gold);
        Assert.True(game.IsShown("Game_Notice"));
        game.Wait(5);
        Assert.Equal((before + InfoJ.Get_WaveCoin(), false), (game.Gold, goblin.IsAlive()));
    }

    [Fact]
    public void One_goblin_in_ten_makes_an_offer_in_place_of_its_gold()
    {
        var dice = new LoadedDice();
        using var game = Fight.At(19, dice: dice);
        game.Wait(2);
        // Loaded only once the goblin is there, because the next throw in the game takes the 0,
        // whatever it is for.
        dice.Load(0);

        game.Tap(game.PlaceOf(game.Get<WaveMgr>().goblin!));
        game.Wait(3);

        Assert.True(game.Get<Pop_Ads_Goblin>().videoKind is VideoKind.GoblinDevil or VideoKind.GoblinCrystal);
        Assert.Equal(0, game.Gold);
    }

    [Fact]
    public void A_goblin_left_alone_leaves_without_paying()
    {
        using var game = Fight.At(19);
        var goblin = game.Get<WaveMgr>().goblin;

        game.WaitUntil(() => !goblin.IsAlive(), limitSeconds: 400);

        Assert.Equal(0, game.Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_in_the_air_pay_once_when_the_game_quits_or_the_scene_changes(bool quits)
    {
        using var game = Fight.At(Fight.Tough);
        var (gold, crystals) = (InfoJ.Get_WaveCoin(), UserBundle.Get_CrystalCoin());
        CoinDrop.Create<Drop_GoldCoin>();
        CoinDrop.Create<Drop_CrystalCoin>();
        CoinDrop.Create<Drop_DevilCoin>();
        game.Wait(0.5);

        // A quit may still pay on its way out. In the other case the scene change has to pay,
        // since the crash that follows shows only what was saved by then.
        if (!quits)
        {
            game.Get<CanvasMgr>().Goto_InGame();
            game.Step();
        }

        game.Restart(crash: !quits);

        Assert.Equal(gold, game.Gold);
        // These two drops vary in size, so only their range is checked; gold is exact.
        Assert.InRange(UserBundle.Get_CrystalCoin() - crystals, 1, 5);
        Assert.InRange(UserBundle.Get_DevilTempCoin(), 1, 3);
    }
}
