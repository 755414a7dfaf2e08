namespace Brivel.Network;

/// <summary>The latest reply of each kind. In every reply record the field names are the wire names.</summary>
public sealed class ServerData
{
    public GameConfig? gameConfig;
    public int gameNoticeCount;
    public UserData? userData;
    public MessageInfo? messageInfo;
    public ReceiveData? receiveData;
    public CouponInfo? couponInfo;
    public SaveData? saveData;
    public RankFameData? rankFameData;
    public NoticeData? noticeData;
    public bool is_season;
    public long end_time;
    public string? heroNickName;
    public HeroRankRegistResult? heroRankRegistResult;
    public HeroRankWeekInfo? heroRankWeekInfo;
}
