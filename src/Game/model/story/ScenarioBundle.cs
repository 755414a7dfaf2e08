using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The story lines, and the flag that pauses the battle while a story or tutorial page is up.</summary>
public sealed class ScenarioBundle : OptionBase
{
    private static readonly List<ScenarioData> scenarioList = [];
    private static bool isOpen;

    public static void Init_ScenarioData()
    {
        Reset();
        scenarioList.AddRange(Design.scenarioTable.GetAllRecord().Values.Select(record => new ScenarioData
        {
            idx = record.idx,
            doungenIdx = record.doungenIdx,
            type = record.type,
            txt = TextOf(record.txt),
        }));
    }

    public static void Reset() => scenarioList.Clear();

    public static List<ScenarioData> Get_ScenarioData() => scenarioList;

    /// <summary>Marks the lines from one position to another, both included.</summary>
    public static void Set_ScenarioData(int start, int end, bool isShow) =>
        scenarioList[start..(end + 1)].ForEach(line => line.isShow = isShow);

    public static bool isFindScenerio(double fight, ScenarioType type) => scenarioList.Exists(IsDue(fight, type));

    /// <summary>The positions of the first and last untold line of this fight and trigger.</summary>
    public static (int Start, int End)? Find_Range(double fight, ScenarioType type) =>
        FindRun(scenarioList, IsDue(fight, type), line => line.doungenIdx > fight);

    public static bool Get_isOpen() => isOpen;
    public static void Set_isOpen(bool isPageUp) => isOpen = isPageUp;

    private static Predicate<ScenarioData> IsDue(double fight, ScenarioType type) =>
        line => line.doungenIdx == fight && line.type == type && !line.isShow;
}
