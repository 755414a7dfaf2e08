namespace Tapward.Driver;

// The shop and the gift boxes.
public sealed partial class GameDriver
{
    /// <summary>Has the tracking and analytics events written to the log.</summary>
    public static Host LoggingEvents(Host host) =>
        host with { Settings = new Dictionary<string, string>(host.Settings) { ["log-events"] = "true" } };

    /// <summary>Opens the shop if need be, and clicks the row's button.</summary>
    public void AskToBuy(string row)
    {
        OpenTab(BotKind.Page_Shop);
        Click(Find(row).GetAll<Button>().Single().Node);
    }

    public void ConfirmPurchase() => Click(Get<ShopCheck>().priceTag.Node);

    public void Buy(string row)
    {
        AskToBuy(row);
        ConfirmPurchase();
    }

    /// <summary>Waits for the box to burst and the prize to rise.</summary>
    public void WaitForPrize() => Wait(1.3);
}
