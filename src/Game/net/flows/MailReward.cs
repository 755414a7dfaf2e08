namespace Tapward.Net;

/// <summary>What the rewards of mail and of the ranking are called, and what they pay.</summary>
public static class MailReward
{
    public static bool IsWeapon(CoinKind kind) =>
        kind is >= CoinKind.LEGEND_WeaponCoin and <= CoinKind.Nomal_WeaponCoin;

    public static bool NeedsRoom(CoinKind kind) => IsWeapon(kind) && WeaponHaveBundle.Get_isWeaponHaveFull();

    /// <summary>One weapon whatever the amount, and nothing of a kind that the game lacks.</summary>
    public static long CountOf(CoinKind kind, long amount) => kind switch
    {
        CoinKind.goldCoin or CoinKind.crystalCoin or CoinKind.devilCoin or CoinKind.ancientCoin => Math.Max(0, amount),
        _ => IsWeapon(kind) ? 1 : 0,
    };

    public static string NameOf(CoinKind kind) =>
        kind == CoinKind.None || !Enum.IsDefined(kind) ? TextId.Unknown.Text()
        : IsWeapon(kind) ? TextId.RewardWeapon.Format(LanguageBundle.GetLang_CoinKind(kind))
        : LanguageBundle.GetLang_CoinKind(kind);

    public static void Credit(CoinKind kind, long amount)
    {
        if (IsWeapon(kind))
        {
            Create_WeaponItem(kind);
        }
        else if (CountOf(kind, amount) is > 0 and var count)
        {
            Wallet.Credit(kind, count);
        }
    }

    private static void Create_WeaponItem(CoinKind grade) =>
        WeaponBaseBundle.Grant_WeaponData(WeaponBaseBundle.GetRan_weaponIdx_Mail(grade));
}
