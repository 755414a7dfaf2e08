/*
 * Photographs the shop tab, its purchases and refusals, and the opening of gift boxes. Crystals
 * and boxes are given through arrange, so the battle starts with them. A purchase has two halves,
 * AskToBuy and ConfirmPurchase, which lets a stop shoot the question or change the situation in
 * between. Chance in the gift boxes is fixed by a LoadedDice installed in the host.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>The shop, its purchases, and the gift boxes.</summary>
public static class ShopStops
{
    [Stop]
    public static void Tab(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () =>
        {
            UserBundle.Set_CrystalCoin(75);
            GameDriver.GiveBoxes(0, 7, 150);
        });
        game.Click("Tab_Shop");
        photo.ShootAfter(game, "top", 2);
        game.ScrollTo(game.Find("Dummy"));
        photo.ShootAfter(game, "end");
    }

    [Stop]
    public static void Purchases(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(500));
        foreach (var item in new[] { "NomalItem", "HighItem", "RollbackItem", "ResetCoolTime", "Blessed" })
        {
            Purchase(item);
        }

        InfoJ.Set_WaveCoin(0);
        Purchase("SurportGold");
        game.AskToBuy("SObj_KillMonster");
        photo.ShootAfter(game, "KillMonster");
        game.HoldBattle();
        // The pack dies while the question is still open, so the confirmation comes when there is
        // nothing left to kill and is refused.
        game.KillPack();
        game.ConfirmPurchase();
        photo.ShootAfter(game, "KillMonster-refused");

        void Purchase(string item)
        {
            game.AskToBuy("SObj_" + item);
            photo.ShootAfter(game, item);
            game.ConfirmPurchase();
            photo.ShootAfter(game, item + "-result", 1.5);
            game.Back();
        }
    }

    [Stop]
    public static void Refusals(Photographer photo)
    {
        using var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(2));
        game.AskToBuy("SObj_NomalItem");
        game.ConfirmPurchase();
        photo.ShootAfter(game, "short");
        game.Click("Pop_LessCoin/Ok");
        game.Back();

        // With 500 crystals the price is no longer the obstacle, so the second refusal comes from
        // the full bag alone.
        UserBundle.Set_CrystalCoin(500);
        GameDriver.FillBag();
        game.Buy("SObj_NomalItem");
        photo.ShootAfter(game, "bag-full");
    }

    [Stop]
    public static void Gifts(Photographer photo)
    {
        var dice = new LoadedDice();
        // The dice must exist before the game, whose host they are installed in. The boxes given
        // must cover two silver, two gold and one bronze opening.
        using var game = GameDriver.InBattle(arrange: () => GameDriver.GiveBoxes(2, 30, 1), adjustHost: dice.Install);
        dice.Load(7);
        game.Click("Bt_Event_GiftSilver");
        photo.ShootAfter(game, "shaking", 0.45);
        photo.ShootAfter(game, "rising", 0.6);
        photo.ShootAfter(game, "weapon");
        Open("Bronze", "gold", 0, 0);
        Open("Silver", "devil", 0, 9);
        Open("Gold", "crystals", 0, 6);
        Open("Gold", "blessing", 9);

        // Closes the previous prize, then loads the rolls before the click that uses them.
        // Open("Silver", "devil", 0, 9) loads 0 and then 9, while the blessing needs a single 9.
        void Open(string box, string view, params int[] rolls)
        {
            game.Back();
            dice.Load(rolls);
            game.Click("Bt_Event_Gift" + box);
            photo.ShootAfter(game, view, 1.5);
        }
    }
}
