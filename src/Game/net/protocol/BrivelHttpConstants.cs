/*
 * Maps every BrivelHttpApi value to its path on the server, so a new operation needs an entry here
 * as well as in the enum.
 */
namespace Brivel.Network;

/// <summary>The path of each operation.</summary>
public static class BrivelHttpConstants
{
    /// <summary>
    /// Indexing with an operation that has no entry throws KeyNotFoundException, while a key listed
    /// twice silently keeps the later path. Each path starts with a slash and the address in
    /// BrivelDefine ends in one, so plain concatenation puts two in a row.
    /// </summary>
    public static readonly IReadOnlyDictionary<BrivelHttpApi, string> API_URL_LIST =
        new Dictionary<BrivelHttpApi, string>
        {
            [BrivelHttpApi.GameConfig] = "/clientConfig/ccfgJson",
            [BrivelHttpApi.GameNoticeCount] = "/notice/count",
            [BrivelHttpApi.UserDataGet] = "/user_data/index",
            [BrivelHttpApi.UserDataIncrease] = "/user_data/inc",
            [BrivelHttpApi.UserDataDecrease] = "/user_data/dec",
            [BrivelHttpApi.MessageList] = "/message/getMSG",
            [BrivelHttpApi.MessageSend] = "/message/send",
            [BrivelHttpApi.MessageReceive] = "/message/getMSGReward",
            [BrivelHttpApi.CouponRegist] = "/coupon/ExchangeCoupon",
            [BrivelHttpApi.GameSave] = "/clientConfig/UserSave",
            [BrivelHttpApi.GameLoad] = "/clientConfig/UserLoad",
            [BrivelHttpApi.RankFame] = "/rank/GetDungeonRankFame",
            [BrivelHttpApi.Notice] = "/notice",
            [BrivelHttpApi.LogWrite] = "/log/write",
            [BrivelHttpApi.HeroGetNickName] = "/game/hero/GetNickName",
            [BrivelHttpApi.HeroUpdateNickName] = "/game/hero/UpdateNickName",
            [BrivelHttpApi.HeroRankRegist] = "/game/hero/RankRegist",
            [BrivelHttpApi.HeroRankList] = "/game/hero/RankList",
        };
}
