namespace Tapward.Core;

/// <summary>Currencies and reward kinds; the values are also the server's item codes.</summary>
public enum CoinKind
{
    None,
    goldCoin,
    cashCoin,
    crystalCoin,
    devilCoin,
    LEGEND_WeaponCoin,
    RARE_WeaponCoin,
    MAGIC_WeaponCoin,
    Nomal_WeaponCoin,
    ancientCoin,
}
