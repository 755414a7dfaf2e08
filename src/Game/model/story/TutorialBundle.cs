using static Tapward.Model.BundleTools;

namespace Tapward.Model;

/// <summary>The tutorial pages, and which of the six sequences the player has seen.</summary>
public sealed class TutorialBundle : OptionBase
{
    private static readonly List<TutorialData> tutorialList = [];
    private static List<TutoSaveData> tutoSaveData = [];
    private static bool isOpen;

    public static void Init_TutorialData()
    {
        Reset();
        tutoSaveData = Saved._tutoSaveData;
        tutorialList.AddRange(Design.tutorialTable.GetAllRecord().Values.Select(record => new TutorialData
        {
            idx = record.idx,
            type = record.type,
            title = TextOf(record.title),
            sub = TextOf(record.sub),
            txt = TextOf(record.txt),
            isShow = tutoSaveData.FindLast(saved => saved.tutoType == (int)record.type)?.isShow > 0,
        }));
    }

    public static void Reset() => tutorialList.Clear();

    public static List<TutorialData> Get_TutorialData() => tutorialList;

    public static TutorialData Get_TutorialData(int position) => tutorialList[position];

    public static bool isFindTutorial(TutorialType type) => tutorialList.Exists(IsDue(type));

    /// <summary>The positions of the first and last unseen page of a sequence.</summary>
    public static (int Start, int End)? Find_Range(TutorialType type) =>
        FindRun(tutorialList, IsDue(type), page => page.type > type);

    /// <summary>Marks the pages from one position to another, both included, and saves the sequence as seen.</summary>
    public static void Set_TutorialData(int start, int end, TutorialType type)
    {
        tutorialList[start..(end + 1)].ForEach(page => page.isShow = true);
        SaveSet_Tutorial((int)type);
    }

    public static void SaveSet_Tutorial(int tutoType)
    {
        if (tutoSaveData.Find(saved => saved.tutoType == tutoType) is { } mark)
        {
            mark.isShow = 1;
            SaveAll();
        }
    }

    public static bool Get_isOpen() => isOpen;
    public static void Set_isOpen(bool isPageUp) => isOpen = isPageUp;

    private static Predicate<TutorialData> IsDue(TutorialType type) => page => page.type == type && !page.isShow;
}
