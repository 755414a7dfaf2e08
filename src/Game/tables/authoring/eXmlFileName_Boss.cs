namespace Tapward.Tables;

/// <summary>Selects a chapter's boss table for authoring.</summary>
public enum eXmlFileName_Boss
{
    xml_BossBase0,
    xml_BossBase1,
    xml_BossBase2,
    xml_BossBase3,
    xml_BossBase4,
    xml_BossBase5,
    xml_BossBase6,
    xml_BossBase7,
    xml_BossBase8,
    xml_BossBase9,
    MAX,
}
