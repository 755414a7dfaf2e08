namespace Tapward.Net.Services;

/// <summary>A service that shows offers, pays a currency for them and takes tracking events.</summary>
public interface IOfferwall
{
    /// <summary>A place in the game where offers can be shown.</summary>
    interface IPlacement
    {
        bool IsContentReady { get; }

        void RequestContent();

        void ShowContent();
    }

    /// <summary>Hears the service's notifications, on the main thread. Those with a body may be ignored.</summary>
    interface IListener
    {
        void HandleConnectSuccess();

        void HandleConnectFailure();

        void HandlePlacementContentDismiss(IPlacement placement);

        void HandleEarnedCurrency(string currencyName, int amount);

        void HandlePlacementRequestSuccess(IPlacement placement) { }

        void HandlePlacementRequestFailure(IPlacement placement, string error) { }

        void HandlePlacementContentReady(IPlacement placement) { }

        void HandlePlacementContentShow(IPlacement placement) { }

        void HandleGetCurrencyBalanceResponse(string currencyName, int balance) { }

        void HandleGetCurrencyBalanceResponseFailure(string error) { }
    }

    IListener? Listener { get; set; }

    bool IsConnected { get; }

    void Connect();

    IPlacement CreatePlacement(string name);

    void RequestBalance();

    void Track(string category, string name, string? parameter1, string? parameter2, long value);
}
