namespace Tapward.Tables;

/// <summary>Selects a chapter's squad table for authoring.</summary>
public enum eXmlFileName_Chapter
{
    xml_ChapterBase0,
    xml_ChapterBase1,
    xml_ChapterBase2,
    xml_ChapterBase3,
    xml_ChapterBase4,
    xml_ChapterBase5,
    xml_ChapterBase6,
    xml_ChapterBase7,
    xml_ChapterBase8,
    xml_ChapterBase9,
    MAX,
}
