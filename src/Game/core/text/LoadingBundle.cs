/*
 * Builds a static list of tips from the loading table in the current language, then hands out a
 * random one on request. It needs the tables loaded first.
 */
namespace Tapward.Core;

/// <summary>The tips that loading screens show.</summary>
public class LoadingBundle : OptionBase
{
    public static List<LoadingData> loadingDataList = [];

    public static void Init_LoadingData()
    {
        // BundleInit.Run can come round again in one session, and without this the tips would pile
        // up.
        Reset();
        foreach (var record in TableMgr.instance.loadingTable.GetAllRecord().Values)
        {
            var tip = Reset_LoadingData();
            tip.idx = record.idx;
            tip.txt = LanguageBundle.GetLang(record.txt);
            loadingDataList.Add(tip);
        }
    }

    public static void Reset() => loadingDataList.Clear();

    public static LoadingData Reset_LoadingData() => new() { idx = -1, txt = "None" };

    public static int Get_RanIdx() => Dice.Range(0, loadingDataList.Count);

    /// <summary>
    /// With no tips loaded there is nothing to index, so the answer is an empty text.
    /// </summary>
    public static string Get_LoadingText() => loadingDataList.Count > 0 ? loadingDataList[Get_RanIdx()].txt : "";
}
