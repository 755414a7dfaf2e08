namespace Tapward.Driver;

// The shop and the gift boxes.
public sealed partial class GameDriver
{
    /// <summary>Has the tracking and analytics events written to the log.</summary>
    public static Host LoggingEvents(Host host) =>
        host with { Settings = new Dictionary<string, string>(host.Settings) { ["log-events"] = "true" } };

    public static void FillBag(int freeSlots = 0)
    {
        while (WeaponHaveBundle.Get_WeaponHaveData().weapon.Count(slot => slot.weaponIdx < 0) > freeSlots)
        {
            WeaponBaseBundle.Grant_WeaponData(WeaponBaseBundle.GetRan_weaponIdx_NomalItem());
        }
    }

    public static void GiveBoxes(int gold, int silver, int bronze)
    {
        UserBundle.Set_GiftGold(gold);
        UserBundle.Set_GiftSilver(silver);
        UserBundle.Set_GiftBronze(bronze);
    }

    /// <summary>Opens the shop if need be, and clicks the row's button.</summary>
    public void AskToBuy(string row)
    {
        if (Pages.Get_targetBotPage() != BotKind.Page_Shop)
        {
            Click("Tab_Shop");
        }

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
