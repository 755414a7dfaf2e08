/*
 * Checks what a SpendPopup does with the player's crystals, using a small Offer popup priced at
 * 30. Both tests set a balance, open Offer from its template and press Buy. They then read the
 * balance, the delivery count and the popups on screen.
 */
namespace Tapward.Tests.Popups.Spending;

public sealed class SpendingTests
{
    [Theory]
    [InlineData(30, false, 0, 1)]
    [InlineData(29, false, 29, 0)]
    [InlineData(30, true, 30, 0)]
    public void A_purchase_pays_only_when_nothing_refuses_it(double crystals, bool objects, double left, int bought)
    {
        using var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(crystals));
        var offer = game.OpenUnlisted(Offer.Template()).Require<Offer>();
        offer.Objects = objects;

        game.Click("Offer/Buy");

        Assert.Equal((bought, bought == 0), (offer.Bought, game.IsShown("Offer")));
        Assert.Equal(crystals < 30, game.IsShown("Pop_LessCoin"));
        // After a crash restart the balance has to come from what was saved, so a payment held
        // only in memory would show here.
        game.Restart(crash: true);
        Assert.Equal(left, UserBundle.Get_CrystalCoin());
    }

    [Theory]
    [InlineData("Ok")]
    [InlineData("Close")]
    public void Closing_the_shortfall_returns_to_the_offer_over_its_mask(string button)
    {
        using var game = GameDriver.InBattle(arrange: () => UserBundle.Set_CrystalCoin(0));
        game.OpenUnlisted(Offer.Template());
        game.Click("Offer/Buy");
        Assert.Contains("Not Enough Crystals", game.TextOf("Pop_LessCoin"));

        game.Click("Pop_LessCoin/" + button);

        Assert.True(game.Pages.Get_isPageOpen());
        game.Click("Offer/Cancel");
        Assert.False(game.Pages.Get_isPageOpen());
    }

    private sealed class Offer : SpendPopup
    {
        public bool Objects { get; set; }

        public int Bought { get; private set; }

        protected override double Price => 30;

        public static Node Template() => Dialog.Purchase<Offer>("", _ => Dialog.Icon("Star"), "", offer => offer.Buy);

        /// <summary>
        /// The first delegate delivers and the second can refuse: with 30 crystals and Objects
        /// true, Bought stays 0 and all 30 crystals remain.
        /// </summary>
        private void Buy() => Spend(() => Bought++, () => Objects);
    }
}
