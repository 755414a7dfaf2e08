/*
 * Decides whether a beginner's arrow is shown, from the saved marks and the current state of the
 * profile. Init_NavigationData takes over the save's own list, so a mark changed by Set_isShow is
 * part of the next save.
 */
using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The arrows that point a new player at the first things to do, each until it has been done once.</summary>
public sealed class NavigationBundle : OptionBase
{
    private const double firstLevelCost = 15;
    private const double firstHireCost = 50;

    private static List<NavigationSaveData> navigationSaveData = [];

    /// <summary>
    /// With no saved list the fallback is empty, and then no arrow is shown.
    /// </summary>
    public static void Init_NavigationData() => navigationSaveData =
        Saved._navigationSaveData ?? Miss<List<NavigationSaveData>>("네비게이션  Data Null >>> 초기화 하시오", []);

    /// <summary>
    /// The saved mark is tested first, so a finished or unlisted type is false without looking at
    /// gold, heroes or quests.
    /// </summary>
    public static bool Get_isShow(NavigationType type) => FindUndone(type) is not null && type switch
    {
        NavigationType.FirstKuroLvupCost => UserBundle.Get_GoldCoin() >= firstLevelCost,
        NavigationType.FirstHireCost =>
            HeroHireBundle.Get_HeroHireData().hero.Count <= 1 && UserBundle.Get_GoldCoin() >= firstHireCost,
        NavigationType.FirstRollback => UserBundle.Get_RollBackCount() >= 1,
        NavigationType.FirstQuest => UserBundle.Get_QuestCount() == QuestBundle.Get_CurrentQuest().count,
        _ => Miss("Get_isShow() NavigationType Error", false),
    };

    /// <summary>Marks the arrow's task as done.</summary>
    public static void Set_isShow(NavigationType type)
    {
        if (FindUndone(type) is { } mark)
        {
            mark.isShow = 1;
            SaveAll();
        }
    }

    /// <summary>
    /// Despite its name, isShow 0 means that the task is still open, and 1 that it is done.
    /// </summary>
    private static NavigationSaveData? FindUndone(NavigationType type) =>
        navigationSaveData.Find(mark => mark.naviType == (int)type && mark.isShow == 0);
}
