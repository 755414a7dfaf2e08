namespace Tapward.Core;

/// <summary>The heroes by index; a name is also that of the hero's pictures.</summary>
public enum HeroType
{
    Kuro,
    S_Crusader_M,
    S_DarkKnight_M,
    M_DragonMage_F,
    A_Highranger_M,
    DS_Assassin_M,
    M_Archmage_F,
    DS_Kunoichi_F,
    M_WhiteMage_F,
    A_ShadowArbalist_M,
    M_FireMage_M,
    B_Bard_F,
    M_Mage_F,
    DS_PirateCaptain_F,
    S_Swordmaster_M,
    A_Strider_F,
    M_Cardinal_M,
    S_Warlord_M,
    M_Archbishop_M,
    M_FrostMage_F,
}
