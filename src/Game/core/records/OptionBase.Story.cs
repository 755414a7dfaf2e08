namespace Tapward.Core;

public partial class OptionBase
{
    /// <summary>One line of the story.</summary>
    public class ScenarioData
    {
        public int idx;
        public int doungenIdx; // the fight at which it is told
        public ScenarioType type;
        public string txt = "";
        public bool isShow; // not saved
    }

    /// <summary>One tutorial page.</summary>
    public class TutorialData
    {
        public int idx;
        public TutorialType type;
        public string title = "";
        public string sub = "";
        public string txt = "";
        public bool isShow;
    }

    /// <summary>One help entry.</summary>
    public class GuideData
    {
        public int idx;
        public string title = "";
        public string about = "";
    }

    /// <summary>One loading tip.</summary>
    public class LoadingData
    {
        public int idx;
        public string txt = "";
    }

    /// <summary>The speech bubbles of one hero.</summary>
    public class TalkBoxData
    {
        public int idx;
        public List<string> hireTalk = [];
        public List<string> talk = [];
    }

    /// <summary>The texts of one toast, of which one is picked at random.</summary>
    public class ToastData
    {
        public int idx;
        public List<string> txtNotice = [];
    }
}
