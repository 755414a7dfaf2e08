/*
 * Builds the help page's entries from the design table, with their texts resolved by TextOf when
 * Init_GuideData runs. It clears the list first, so running it again does not double the entries.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The entries of the help page.</summary>
public sealed class GuideBundle : OptionBase
{
    private static readonly List<GuideData> guideDataList = [];

    public static void Init_GuideData()
    {
        Reset();
        foreach (var record in Design.guideTable.GetAllRecord().Values)
        {
            guideDataList.Add(new() { idx = record.idx, title = TextOf(record.title), about = TextOf(record.about) });
        }
    }

    public static void Reset() => guideDataList.Clear();

    /// <summary>
    /// Makes a new placeholder entry with idx -1 and leaves the list alone.
    /// </summary>
    public static GuideData Reset_GuideData() => new() { idx = -1, title = "None", about = "None" };

    public static List<GuideData> Get_GuideData() => guideDataList;
}
