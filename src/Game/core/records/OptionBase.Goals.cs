namespace Tapward.Core;

public partial class OptionBase
{
    /// <summary>One quest.</summary>
    public class QuestData
    {
        public int idx;
        public string imgName = "";
        public QuestType type;
        public int count;
        public string title = "";
        public string about = "";
    }

    /// <summary>The current tier of one achievement chain.</summary>
    public class AchieveData
    {
        public int idx;
        public string imgName = "";
        public AchieveType type;
        public string title = "";
        public string about = "";
        public int curCnt;
        public int count;
        public bool isGet; // the last tier has been collected
    }
}
