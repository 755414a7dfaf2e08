namespace Tapward.Core;

/// <summary>The music pieces and the sound effects that are picked by name.</summary>
public enum soundKind
{
    BGM_Battle,
    BGM_Boss,
    BGM_Main,
    BackFX_BossFalse,
    BackFX_BossShow,
    BackFX_BossTrue,
    Button_Nomal,
    Button_Levelup,
    Button_Hire,
    Button_WeaponIn,
    Button_WeaponOut,
    Button_WeaponSale,
    Button_GiftBoxOpen,
    Button_GetQuestGift,
    Goblin_Smuggle,
    Goblin_Peddler,
    Goblin_Elfpeddler,
    Fx_Rollback,
    FX_Skill,
    FX_ThunderHit,
}
