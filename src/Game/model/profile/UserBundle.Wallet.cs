/*
 * Gives access to the player's balances and gift boxes in the shared save data, and collects
 * crystals that arrive by push message. Crystals, ancient coins and the fire pot go through Store
 * and are saved at once; gold, devil coins and gift boxes change in memory and wait for a later
 * save. Set_FireGift adds valid push crystals to fireCrystalCoin, which is not part of the save
 * data.
 */
using System.Globalization;

namespace Tapward.Model;

// Currencies and gift boxes. Every setter takes the new total, not a difference.
public sealed partial class UserBundle
{
    /// <summary>Crystals from push messages that the shop has not granted yet.</summary>
    public static double fireCrystalCoin;

    private static bool isFireGift;

    public static double Get_GoldCoin() => userSaveData.goldCoin;
    public static void Set_GoldCoin(double amount) => userSaveData.goldCoin = amount;

    public static double Get_DevilCoin() => userSaveData.devilCoin;
    public static void Set_DevilCoin(double amount) => userSaveData.devilCoin = amount;

    /// <summary>
    /// Devil coins picked up during the run. Set_Rollback_UserData adds them to the payout and sets
    /// them back to zero.
    /// </summary>
    public static double Get_DevilTempCoin() => userSaveData.devilTempCoin;
    public static void Set_DevilTempCoin(double amount) => userSaveData.devilTempCoin = amount;

    public static double Get_CrystalCoin() => userSaveData.crystalCoin;
    public static void Set_CrystalCoin(double amount) => Store(ref userSaveData.crystalCoin, amount);

    public static double Get_AncientCoin() => userSaveData.ancientCoin;
    public static void Set_AncientCoin(double amount) => Store(ref userSaveData.ancientCoin, amount);

    public static int Get_FirePotGage() => userSaveData.firePot;
    public static void Set_FirePotGage(int points) => Store(ref userSaveData.firePot, points);

    public static int Get_GiftGold() => userSaveData.giftGold;
    public static void Set_GiftGold(int count) => userSaveData.giftGold = count;

    public static int Get_GiftSilver() => userSaveData.giftSilver;
    public static void Set_GiftSilver(int count) => userSaveData.giftSilver = count;

    public static int Get_GiftBronze() => userSaveData.giftBronze;
    public static void Set_GiftBronze(int count) => userSaveData.giftBronze = count;

    /// <summary>
    /// A flag that callers switch themselves; Set_FireGift does not raise it.
    /// </summary>
    public static bool Get_IsFireGift() => isFireGift;
    public static void Set_IsFireGift(bool hasGift) => isFireGift = hasGift;

    /// <summary>Books one data pair of a push message. Only a finite, positive number of crystals counts.</summary>
    public static void Set_FireGift(string coinKind, string value)
    {
        // The kind must match by exact case, and the invariant culture reads "1.5" alike on each
        // device. NaN fails the test for a positive amount, and testing the sum rejects both an
        // infinite amount and one that would overflow the total. With 10 waiting, "25" makes 35.
        if (coinKind == nameof(CoinKind.crystalCoin)
            && double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            && amount > 0
            && double.IsFinite(fireCrystalCoin + amount))
        {
            fireCrystalCoin += amount;
            return;
        }

        Log.Info($" 파베 보상 Error (미구현 또는 보상 잘못 줌) _coinKind ? {coinKind} / _value ? {value}");
    }
}
