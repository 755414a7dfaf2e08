/*
 * Names tables for TableSlot.Of, which needs a matching _PATH constant in TableMgr for each value
 * except MAX.
 */
namespace Tapward.Tables;

/// <summary>Selects a table of rules for authoring.</summary>
public enum eXmlFileName
{
    xml_HeroBase,
    xml_HeroSkill,
    xml_HeroSkillValue,
    xml_EnemyBase,
    xml_Relic,
    xml_Weapon,
    xml_UserSkillBase,
    xml_PosHeroBase,
    xml_PosEnemyBase,
    xml_Shop,
    xml_ChapterLastBoss,
    xml_RaidStage,
    xml_Raid,
    xml_TalkRaid,
    MAX,
}
