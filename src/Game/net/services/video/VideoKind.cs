namespace Tapward.Net.Services;

/// <summary>What a rewarded video pays for.</summary>
public enum VideoKind
{
    None,
    AfterRollBack,
    GoblinDevil,
    GoblinCrystal,
    InGameSceneDpsx2,
    InGameSceneGoldCoinx2,
    ShopGoldCoin,
    SpecialQuestReward,
}
