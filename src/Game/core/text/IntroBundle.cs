/*
 * Copies the intro table's texts into a static list, in the language current at that moment. The
 * tables must be loaded and the language chosen before Init_IntroData, and a later change of
 * language shows only after another run.
 */
namespace Tapward.Core;

/// <summary>The pages of the prologue, and whether the player has seen it.</summary>
public class IntroBundle : OptionBase
{
    public static List<string> IntroList = [];
    public static bool isShow_intro;

    public static void Init_IntroData()
    {
        Reset();
        foreach (var record in TableMgr.instance.introTable.GetAllRecord().Values)
        {
            IntroList.Add(LanguageBundle.GetLang(record.txt));
        }
    }

    public static void Reset() => IntroList = MathJ.List_Reset_String(IntroList);

    public static List<string> Get_StringData() => IntroList;

    /// <summary>
    /// An index outside the list, even a negative one, gives an empty text instead of an exception.
    /// </summary>
    public static string Get_StringData(int _num) => IntroList.ElementAtOrDefault(_num) ?? "";

    public static void Set_isShow(bool _isShow) => isShow_intro = _isShow;

    public static bool Get_isShow() => isShow_intro;
}
