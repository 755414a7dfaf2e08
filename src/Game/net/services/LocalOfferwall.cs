/*
 * Plays both the offerwall and its single placement, answering through Listener on the next frame,
 * while ShowContent posts a notice in place of offers. Connect must have been answered before
 * content counts as ready. Dismissing the notice is passed on as the placement's dismissal, so the
 * listener goes through the same steps as after a real offer.
 */
namespace Tapward.Net.Services;

/// <summary>An offerwall that never has an offer, and says so when it is shown.</summary>
public class LocalOfferwall : IOfferwall, IOfferwall.IPlacement
{
    private const string Currency = nameof(CoinKind.crystalCoin);

    public IOfferwall.IListener? Listener { get; set; }

    public bool IsConnected { get; private set; }

    public bool IsContentReady => IsConnected;

    public virtual void Connect() => Later.Run(() =>
    {
        IsConnected = true;
        Listener?.HandleConnectSuccess();
    });

    public IOfferwall.IPlacement CreatePlacement(string name) => this;

    public void RequestContent() => Later.Run(() => Listener?.HandlePlacementContentReady(this));

    public void ShowContent() => Scene.Find<NoticeMgr>(ScenePaths.Loader)?.Post(
        new Notice("ShopFreeCrystal", TextId.NoOffersTitle.Text(), TextId.NoOffers.Text())
        {
            Dismissed = () => Listener?.HandlePlacementContentDismiss(this),
        });

    public void RequestBalance() => Later.Run(() => Listener?.HandleGetCurrencyBalanceResponse(Currency, 0));

    public void Track(string category, string name, string? parameter1, string? parameter2, long value) =>
        LocalAnalytics.Note($"Tracked: {category} {name} {parameter1} {parameter2}".TrimEnd() + $" {value}");

    /// <summary>Delivers the reward of a finished offer.</summary>
    public void Reward(int amount) => Later.Run(() => Listener?.HandleEarnedCurrency(Currency, amount));
}
