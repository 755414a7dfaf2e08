/*
 * Turns each server operation into a call of RequestBrivel with the fields that it needs. The call
 * only queues the request and returns a NetRequest; when the reply comes, it is handled together
 * with serverData, which the getters read. A caller therefore reads a getter after success, in the
 * request's Then action or in the success handler, and not right after asking.
 */
using System.Globalization;
using static Brivel.Network.Constants;

namespace Brivel.Network;

// One request for each operation, and the latest data that each brought.
public sealed partial class NetManager
{
    public const long LongestPlayTime = 5_000_000;

    public NetRequest RequestGameConfig() => RequestBrivel(BrivelHttpApi.GameConfig);

    public NetRequest RequestMessageList() => RequestBrivel(BrivelHttpApi.MessageList);

    public NetRequest RequestMessageReceive(long msgId) =>
        RequestBrivel(BrivelHttpApi.MessageReceive, new() { [REQUEST_FIELD_MESSAGE_RECV_ID] = msgId });

    /// <summary>
    /// On success the handler that Login registers reads GetCouponInfo and, if it holds game data,
    /// asks for the mail list again.
    /// </summary>
    public NetRequest RequestCouponRegist(string coupon) =>
        RequestBrivel(BrivelHttpApi.CouponRegist, new() { [REQUEST_FIELD_COUPON] = coupon });

    public NetRequest RequestGameSave(string saveData) =>
        RequestBrivel(BrivelHttpApi.GameSave, new() { [REQUEST_GAME_SAVE] = saveData });

    /// <summary>
    /// Success does not promise data: the handler that Login registers still tests GetSaveData for
    /// null.
    /// </summary>
    public NetRequest RequestGameLoad() => RequestBrivel(BrivelHttpApi.GameLoad);

    public NetRequest RequestHeroGetNickName() => RequestBrivel(BrivelHttpApi.HeroGetNickName);

    public NetRequest RequestHeroUpdateNickName(string nickName) =>
        RequestBrivel(BrivelHttpApi.HeroUpdateNickName, new() { ["nick_name"] = nickName });

    /// <summary>
    /// A longer time is sent as the limit: 6,000,000 goes out as 5,000,000, while 4,000 stays as it
    /// is.
    /// </summary>
    public NetRequest RequestHeroRankRegist(long playTime) =>
        RequestBrivel(BrivelHttpApi.HeroRankRegist, new() { ["play_time"] = Math.Min(playTime, LongestPlayTime) });

    /// <summary>The server expects all three numbers as texts.</summary>
    public NetRequest RequestHeroRankList(HeroRankWeekType rank_type, int page, int inPage) =>
        RequestBrivel(BrivelHttpApi.HeroRankList, new()
        {
            ["rank_type"] = rank_type.ToString("D"),
            ["page"] = page.ToString(CultureInfo.InvariantCulture),
            ["in_page"] = inPage.ToString(CultureInfo.InvariantCulture),
        });

    /// <summary>
    /// The arguments travel as the texts given; the user name and the REQUEST_RANK_FAME field have
    /// fixed values that callers cannot set.
    /// </summary>
    public NetRequest RequestRankFame(string partyList, string saveFlag, string pageNum) =>
        RequestBrivel(BrivelHttpApi.RankFame, new()
        {
            [REQUEST_RANK_FAME_IS_SAVE] = saveFlag,
            [REQUEST_RANK_FAME_PAGE_NUM] = pageNum,
            [REQUEST_RANK_FAME_PARTY_LIST] = partyList,
            [REQUEST_RANK_FAME_USERNAME] = "-",
            [REQUEST_RANK_FAME] = "0",
        });

    /// <summary>
    /// The body of this request is left unencrypted even when isEncrypted is set; SendBrivelRequest
    /// makes the exception.
    /// </summary>
    public NetRequest RequestNoticeURL() => RequestBrivel(BrivelHttpApi.Notice);

    public GameConfig? GetGameConfig() => serverData.gameConfig;
    /// <summary>
    /// A plain number, so unlike the nullable getters it has no null to show that data is missing.
    /// </summary>
    public int GetNoticeCount() => serverData.gameNoticeCount;
    public UserData? GetUserData() => serverData.userData;
    public MessageInfo? GetMessageInfo() => serverData.messageInfo;
    public ReceiveData? GetReceiveData() => serverData.receiveData;
    public CouponInfo? GetCouponInfo() => serverData.couponInfo;
    public SaveData? GetSaveData() => serverData.saveData;
    public RankFameData? GetRankFameData() => serverData.rankFameData;
    public NoticeData? GetNoticeData() => serverData.noticeData;
    public string? GetHeroNickName() => serverData.heroNickName;
    public bool IsSeason() => serverData.is_season;
    public long GetSeasonEndTime() => serverData.end_time;
    public HeroRankRegistResult? GetHeroRankRegistResult() => serverData.heroRankRegistResult;
    public HeroRankWeekInfo? GetHeroRankWeekInfo() => serverData.heroRankWeekInfo;
}
