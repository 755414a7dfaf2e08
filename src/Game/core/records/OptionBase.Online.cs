namespace Tapward.Core;

public partial class OptionBase
{
    /// <summary>One mail message from the server.</summary>
    public class MessageData
    {
        public long id;
        public string msg = "";
        public CoinKind coinKind;
        public long amount;
        public TimeSpan dt_expireDateTime; // the time left when the list was built
    }

    /// <summary>One row of the weekly ranking.</summary>
    public class WeekRankData
    {
        public int rankIdx;
        public string nickName = "";
        public long playTime; // in seconds
    }

    /// <summary>One reward band of the weekly ranking.</summary>
    public class WeekGiftData
    {
        public int giftIdx;
        public int rangeStart;
        public int rangeEnd;
        public string range = "";
        public string notice = "";
        public List<CoinKind> coinKind = []; // three places, None when empty
        public List<double> coinCnt = [];
    }
}
