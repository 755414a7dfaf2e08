namespace Tapward.Tables;

/// <summary>Selects a table of texts for authoring.</summary>
public enum eXmlFileName_Story
{
    xml_Language,
    xml_Intro,
    xml_Scenario,
    xml_Tutorial,
    xml_Quest,
    xml_Achieve,
    xml_Guide,
    xml_Loading,
    xml_TalkBox,
    xml_Toast,
    MAX,
}
